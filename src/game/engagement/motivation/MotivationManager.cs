using static Brindlecast.Lexiweave.MotivationPhrase;

namespace Brindlecast.Lexiweave;

/// <summary>The saved rules for when a phrase may show.</summary>
public sealed class MotivationPersitentData : PersistentDataHelper<MotivationPersitentData>
{
    public bool isEnabled = true;
    public int minimumLevel = 30;

    /// <summary>Games finished in this run.</summary>
    public int minimumGames = 2;

    /// <summary>Games between two phrases, and how many levels ahead a level phrase looks.</summary>
    public int minimumInterval = 4;

    /// <summary>In seconds.</summary>
    public int timeShowing = 4;

    public bool useSupportedLanguages = true;
    public List<string> supportedLanguages = ["en", "en-us", "pt", "pt-br"];
}

/// <summary>Shows an encouraging toast after every few levels, and once a run when the dictionary opens.</summary>
public sealed class MotivationManager : Singleton<MotivationManager>
{
    private readonly HashSet<MotivationPhrase> hasShownLevelPhrase = [];
    private MotivationPersitentData data = new();
    private int lastShown;
    private bool hasShownDictionaryPhrase;

    public static bool IsInitialized { get => field && Instantiated; private set; }

    private static int GamesFinished => StatisticsManager.Instance.SessionStatsData.TotalGamesPlayed;

    public void SetData(bool isEnabled, int minLevel, int minGames, int minInterval, int time, bool useLanguages, List<string> languages)
    {
        data.isEnabled = isEnabled;
        data.minimumLevel = minLevel;
        data.minimumGames = minGames;
        data.minimumInterval = minInterval;
        data.timeShowing = time;
        data.useSupportedLanguages = useLanguages;
        data.supportedLanguages = [.. languages];
        data.Save();
    }

    public void TryToShowFinishGameMotivation() => WhenEnabled(() =>
    {
        // A popup over the level's end, such as a prize to claim, would lie under the phrase.
        if (GamesFinished < data.minimumGames || !ShouldShowMotivationalPhrase() || PopupManager.Instance.IsPopupShowing())
            return;
        var candidates = GetPossiblePhrases_GameFinished();
        Show(candidates[Application.Random.Next(candidates.Count)], ToastManager.TOAST_POSITION.END_GAME_POSITION);
        lastShown = GamesFinished;
    });

    public void TryToShowDictionaryMotivation() => WhenEnabled(() =>
    {
        if (hasShownDictionaryPhrase || MotivationData.GetPhrases(TYPE.DICTIONARY).FirstOrDefault() is not { } phrase)
            return;
        hasShownDictionaryPhrase = true;
        Show(phrase, ToastManager.TOAST_POSITION.TOP);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        data = MotivationPersitentData.Load("motivation_data");
        IsInitialized = true;
        if (RemoteConfig.IsInitialized)
            Controller.Instance.UpdateMotivation();
    }

    private bool IsMotivationEnabled() =>
        data.isEnabled && (!data.useSupportedLanguages || data.supportedLanguages.Contains(Controller.CurrentLanguage.ToLowerInvariant()));

    private bool ShouldShowMotivationalPhrase() =>
        GameManager.Instance.CurrentLevelNumber >= data.minimumLevel && GamesFinished - lastShown >= data.minimumInterval;

    /// <summary>A milestone just ahead has the floor to itself, once a run.</summary>
    private List<MotivationPhrase> GetPossiblePhrases_GameFinished()
    {
        var milestone = MotivationData.GetPhrases(TYPE.LEVEL)
            .FirstOrDefault(phrase => phrase.LevelsLeft >= 1 && phrase.LevelsLeft <= data.minimumInterval);
        return milestone is not null && hasShownLevelPhrase.Add(milestone)
            ? [milestone]
            : [.. MotivationData.GetPhrases(TYPE.GAME).Where(phrase => phrase.IsEarned), .. MotivationData.GetPhrases(TYPE.GENERIC)];
    }

    private void Show(MotivationPhrase phrase, ToastManager.TOAST_POSITION position)
    {
        AnalyticsManager.Instance.LogMotivation($"{phrase.Key}");
        ToastManager.Instance.ShowToast(phrase.GetPhrase(), position, data.timeShowing);
    }

    // A phrase is never worth disturbing the screen that asked for it.
    private void WhenEnabled(Action show)
    {
        try
        {
            if (IsMotivationEnabled())
                show();
        }
        catch (Exception error)
        {
            EngineLog.Warning($"No motivational phrase was shown: {error.Message}");
            FirebaseManager.LogException(error);
        }
    }
}
