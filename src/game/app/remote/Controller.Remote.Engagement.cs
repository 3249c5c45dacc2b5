/*
 * Applies the remote settings of the daily reward, daily challenge, piggy bank, motivation
 * messages, riddles, season events and onboarding. Apart from the daily challenge, each method
 * checks that its manager has started, parses its key and passes the fields straight to that
 * manager, without going through config. The daily challenge writes its switches to config with no
 * such check and then updates its manager day by day.
 */
namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    private const int DailyChallengeDays = 7;

    public void UpdateDailyRewardInfo()
    {
        // The manager is checked first, so the key is not even parsed while nothing could take its
        // values.
        if (!DailyRewardManager.IsInitialized || !Remote.ParseDailyRewardV2(out var gift))
            return;

        var gate = gift.availability_conditions;
        DailyRewardManager.Instance.SetAvailability(gift.is_available, gate.session, gate.levels, gift.show_on_startup);
        foreach (var entry in gift.rewards)
            DailyRewardManager.Instance.SetPrizes(entry.day, entry.reward);
    }

    public void UpdateDailyChallengeInfo()
    {
        if (!Remote.ParseDailyChallenge(out var challenge))
            return;

        config.IsDailyChallengeAvailable = challenge.is_available;
        config.DailyChallengeUseWeekCycle = challenge.use_week_cycle;
        config.DailyChallengeAvailability.Set(challenge.availability_conditions);
        // Remote days count from 1 and the manager is given an index from 0: day 1 goes to index 0
        // and day 7 to index 6, while an entry for day 0 or 8 is skipped. A day missing from the
        // list is not updated, and for a day listed twice the later entry is passed last.
        foreach (var step in challenge.days.Where(step => step.day is >= 1 and <= DailyChallengeDays))
            DailyChallengeManager.Instance.UpdateValues(step.day - 1, step.n_letters, step.coins, step.hint, step.target, step.multi_hint);
    }

    public void UpdatePiggyBank()
    {
        if (!PiggyBankManager.IsInitialized || !Remote.ParsePiggyBank(out var piggy))
            return;

        var manager = PiggyBankManager.Instance;
        var first = piggy.first_piggy_free;
        var emotions = piggy.saturation_when_full.hide_emotions;
        var all = piggy.saturation_when_full.hide_all;
        // Here levels comes before session, whereas the daily reward and the season events pass
        // session first. Check the order when copying such a call.
        manager.SetAvaliability(piggy.is_available, piggy.availability_conditions.levels, piggy.availability_conditions.session);
        manager.SetPiggyData(piggy.initial_coins, piggy.max_coins, piggy.coins_per_level, piggy.next_purchase_add_coins, piggy.piggy_icon);
        manager.SetInitialPiggy(first.is_available, first.initial_coins, first.max_coins, first.coins_per_level);
        manager.SetSaturation(
            emotions.is_available, emotions.after_n_levels, emotions.hide_interval,
            all.is_available, all.after_n_levels, all.hide_interval);
        // Saving comes after the four setters, so that it covers the values of each of them.
        manager.SaveData();
    }

    public void UpdateMotivation()
    {
        if (!MotivationManager.IsInitialized || !Remote.ParseMotivation(out var rules))
            return;

        MotivationManager.Instance.SetData(
            rules.is_available, rules.minimum_level, rules.minimum_games_played_in_session, rules.minimum_interval_between_messages,
            rules.time_showing_message_in_seconds, rules.use_available_languages, rules.available_languages);
    }

    public void UpdateRiddles()
    {
        if (!RiddlesManager.IsInitialized || !Remote.ParseRiddles(out var riddles))
            return;

        var gate = riddles.availability_conditions;
        RiddlesManager.Instance.SetData(
            riddles.is_available, gate.levels, gate.session, riddles.riddle_time, riddles.coins_awarded, riddles.disabled_languages);
    }

    public void UpdateSeasonEvents()
    {
        if (!SeasonEventManager.IsInitialized || !Remote.ParseSeasonEvents(out var events))
            return;

        SeasonEventManager.Instance.UpdateData(
            events.is_available, events.availability_conditions.session, events.availability_conditions.levels,
            events.use_ornaments, events.show_unavailable_button, events.show_next_event_timer, events.steps);
    }

    public void UpdateOnboarding()
    {
        if (OnBoardingManager.IsInitialized && Remote.ParseOnboarding(out var steps))
            OnBoardingManager.Instance.SetData(steps.remove_ads.enabled, steps.first_game_ad_rewarded.enabled);
    }
}
