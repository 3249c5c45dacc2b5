namespace Brindlecast.Lexiweave;

/// <summary>One step of the daily challenge: a level of so many letters.</summary>
public sealed class DailyChallengeLevel : DailyStep
{
    public int nLetters = 4;

    /// <summary>Kinds of hints that the player has not been offered yet are paid as plain hints.</summary>
    public override void SetRewardsAmmount(int nCoins, int nHints, int nTargetHints, int nMultiHints)
    {
        if (nTargetHints > 0 && !Controller.ShouldShowTarget())
            (nHints, nTargetHints) = (nHints + nTargetHints, 0);
        if (nMultiHints > 0 && !Controller.ShouldShowMultiHint())
            (nHints, nMultiHints) = (nHints + nMultiHints, 0);
        base.SetRewardsAmmount(nCoins, nHints, nTargetHints, nMultiHints);
    }
}
