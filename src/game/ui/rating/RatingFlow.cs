namespace Ravelkit.AppRater;

/// <summary>The page that a rating panel shows.</summary>
public enum AppRaterState { None, InAppRate, Feedback }

public delegate void AppRaterStarsGivenCallback(int stars);

public delegate void AppRaterClosedCallback();

public delegate void AppRaterFeedbackCallback();

public delegate void AppRaterOpenStoreCallback();

/// <summary>Who hears of a rating. Each showing ends in exactly one of the last three.</summary>
public sealed record RatingHandlers(
    AppRaterStarsGivenCallback OnStarsGiven,
    AppRaterClosedCallback OnClosed,
    AppRaterFeedbackCallback OnFeedbackSent,
    AppRaterOpenStoreCallback OnOpenStore);

/// <summary>One showing of a rating panel, apart from its looks: the best rating leads to the store, any other to a mail.</summary>
public sealed class RatingFlow(RatingHandlers handlers, Action<AppRaterState> onStateChanged)
{
    public const int MostStars = 5;

    private AppRaterState state = AppRaterState.InAppRate;

    public int CurrentStars { get; set; }

    public void OnCloseButtonClicked()
    {
        if (state == AppRaterState.None)
            return;
        handlers.OnClosed();
        ChangeState(AppRaterState.None);
    }

    public void OnSendRate()
    {
        if (state != AppRaterState.InAppRate)
            return;
        ChangeState(CurrentStars < MostStars ? AppRaterState.Feedback : AppRaterState.None);
        if (state == AppRaterState.None)
            handlers.OnOpenStore();
        handlers.OnStarsGiven(CurrentStars);
    }

    public void OnSendFeedback(string text)
    {
        if (state != AppRaterState.Feedback || string.IsNullOrWhiteSpace(text))
            return;
        ChangeState(AppRaterState.None);
        SupportMail.Compose($"Feedback Lexiweave - Platform: {Services.Device.PlatformName} - Version: {Application.Version}", text);
        handlers.OnFeedbackSent();
    }

    private void ChangeState(AppRaterState newState) => onStateChanged(state = newState);
}
