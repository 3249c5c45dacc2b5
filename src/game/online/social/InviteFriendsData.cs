namespace Brindlecast;

/// <summary>How many invitations were shared from each place, and on which day of the year the last one was.</summary>
public sealed class InviteFriendsData : PersistentDataHelper<InviteFriendsData>
{
    [Saved] private bool _Migrated;
    [Saved] private int _lastInvite = -1;
    [Saved] private int _nInvitesMainPage;
    [Saved] private int _nInvitesLevelEnded;
    [Saved] private int _nInvitesSettings;

    public int LastInvite => _lastInvite;

    /// <summary>Takes the previous version's counts over, once.</summary>
    public void Initialize()
    {
        if (_Migrated)
            return;
        (_lastInvite, _nInvitesMainPage, _nInvitesLevelEnded, _nInvitesSettings) = DataLoaderHelper.ConvertInviteFriendsData();
        _Migrated = true;
        Save();
    }

    public int InvitesFrom(InviteFriendsManager.SOURCE source) => Count(source);

    public void AddInvite(InviteFriendsManager.SOURCE source, int dayOfYear)
    {
        Count(source)++;
        _lastInvite = dayOfYear;
        Save();
    }

    private ref int Count(InviteFriendsManager.SOURCE source)
    {
        if (source == InviteFriendsManager.SOURCE.MAIN_PAGE)
            return ref _nInvitesMainPage;
        return ref source == InviteFriendsManager.SOURCE.LEVEL_ENDED ? ref _nInvitesLevelEnded : ref _nInvitesSettings;
    }
}
