namespace Brindlecast;

/// <summary>How many invitations were shared from each place, and on which day of the year the last one was.</summary>
public sealed class InviteFriendsData : PersistentDataHelper<InviteFriendsData>
{
    [Saved] private bool _Migrated;
    [Saved] private int _lastInvite = -1;
    [Saved] private int _nInvitesMainPage;
    [Saved] private int _nInvitesLevelEnded;
    [Saved] private int _nInvitesSettings;

    // The date of the last invite; the day of the year above stays for the files of earlier versions, which lack it.
    [Saved] private string _lastInviteDate = "";

    public int LastInvite => _lastInvite;

    /// <summary>Whether the last invite was shared on that local date.</summary>
    public bool WasInvitedOn(DateTime day) => SavedTime.TryParse(_lastInviteDate, out var last)
        ? last.Date == day.Date
        : _lastInvite == day.DayOfYear;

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

    public void AddInvite(InviteFriendsManager.SOURCE source, DateTime day)
    {
        Count(source)++;
        (_lastInvite, _lastInviteDate) = (day.DayOfYear, SavedTime.Format(day.Date));
        Save();
    }

    private ref int Count(InviteFriendsManager.SOURCE source)
    {
        if (source == InviteFriendsManager.SOURCE.MAIN_PAGE)
            return ref _nInvitesMainPage;
        return ref source == InviteFriendsManager.SOURCE.LEVEL_ENDED ? ref _nInvitesLevelEnded : ref _nInvitesSettings;
    }
}
