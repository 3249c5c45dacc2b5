namespace Brindlecast.Lexiweave;

public sealed partial class PopupManager
{
    /// <summary>What a finished level or riddle brought, for the level-complete screen. "From" and "to" are totals.</summary>
    public sealed class LevelCompletedPopupData
    {
        /// <summary>Null after a riddle.</summary>
        public LWActiveLevel? level;

        public GameManager.GAME_MODE gameMode;

        /// <summary>The level had been completed before. After a riddle: it was solved.</summary>
        public bool wasLevelCompleted;

        /// <summary>The whole campaign is completed. After a riddle: it was new, and so was paid if solved.</summary>
        public bool isLastLevel;

        /// <summary>The totals before any award.</summary>
        public int currentGamePoints, currentCoins;

        public int gamePointsAwarded;
        public int levelCoinsAwarded, levelCoinsAmountFrom, levelCoinsAmountTo;
        public int categoryCoinsAwarded, categoryCoinsAmountFrom, categoryCoinsAmountTo;

        /// <summary>Left at 0: extra words are paid as they are found.</summary>
        public int extraWordsCoinsAwarded, extraWordsCoinsAmountFrom, extraWordsCoinsAmountTo;

        public bool usePiggyBank;
        public int piggyBankCoinsFrom, piggyBankCoinsTo;

        public bool useCollectibles;
        public int collectibleFrom, collectibleTo;

        public bool IsFailedRiddle => gameMode == GameManager.GAME_MODE.RIDDLE && !wasLevelCompleted;

        /// <summary>False for a failed or repeated riddle, whose awards are worked out but not credited.</summary>
        public bool WasPaid => gameMode != GameManager.GAME_MODE.RIDDLE || (wasLevelCompleted && isLastLevel);

        public int GetTotalCoinsAwarded() => levelCoinsAwarded + extraWordsCoinsAwarded + categoryCoinsAwarded;
    }
}
