/*
 * Decides whether the rating panel may open, and records each time it does. TryShowRatePanel runs
 * every check in turn, shows RateUsPanelUI and only then stores the time and day in the device's
 * preferences. The tunable limits sit in one immutable Rules record, which SetTriggerFlags and
 * SetTiming replace with a changed copy. What must outlast a run, the rated mark and the last
 * prompt, is read from the preferences at each check.
 */
using System.Globalization;

namespace Brenvik;

/// <summary>
/// Whether the rating prompt may appear now, and what this device remembers of it: when it last appeared and whether
/// the player has rated, which ends every prompt for good.
/// </summary>
public static class RateUsManager
{
    public const string AppRatedKey = "AppRated";
    public const string LastPromptTimeKey = "RateUs_LastPromptTime";
    public const string LastPromptDayKey = "RateUs_LastPromptDay";

    /// <summary>Energy sold over the whole game before the player is asked.</summary>
    public const double EnergySoldForPrompt = 50000;

    /// <summary>
    /// Both setters build on the current record with "with", so either can be called first, or
    /// alone, and the values of the other stay as they were.
    /// </summary>
    private static readonly RunLocal<Rules> Current = new(() => new Rules());

    public static float MinSecondsFromAppStart => Current.Value.MinSecondsFromAppStart;

    public static float MinSecondsBetweenPrompts => Current.Value.MinSecondsBetweenPrompts;

    public static bool LimitToOncePerDay => Current.Value.LimitToOncePerDay;

    private static float SinceStart => (float)Time.Real;

    /// <summary>
    /// The day is counted in UTC, so a new one begins at midnight UTC and not at the player's own.
    /// The invariant culture keeps the text the same under any device language, which the plain
    /// comparison in AlreadyPromptedToday relies on.
    /// </summary>
    private static string Today => Device.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static bool TryShowRatePanel() => TryShowRatePanel(RatePromptTrigger.ResearchReward);

    public static bool TryShowRatePanel(RatePromptTrigger trigger)
    {
        // One failed check is enough to refuse, and a refusal stores nothing, so the next request
        // is judged afresh.
        if (IsAppRated() || !IsTriggerEnabled(trigger) || !HasSufficientProgressForPrompt()
            || SinceStart < MinSecondsFromAppStart || IsWithinPromptCooldown() || (LimitToOncePerDay && AlreadyPromptedToday()))
        {
            return false;
        }

        // Looked up before anything is stored: with no panel to show, neither the cooldown nor the
        // day's one prompt is used up.
        if (RateUsPanelUI.Instance is not { } panel)
        {
            Log.Error("RateUsManager: RateUsPanelUI.Instance is null, cannot show rate panel.");
            return false;
        }

        panel.Show();
        StorePromptNow();
        return true;
    }

    public static bool IsAppRated() => Device.Preferences.GetInt(AppRatedKey) == 1;

    public static void MarkAppRated()
    {
        // The value must stay 1, the only one IsAppRated takes as rated.
        Device.Preferences.SetInt(AppRatedKey, 1);
        Device.Preferences.Flush();
    }

    public static void SetTriggerFlags(bool researchReward, bool mascotLevelUp) =>
        Current.Value = Current.Value with { ShowAfterResearchReward = researchReward, ShowAfterMascotLevelUp = mascotLevelUp };

    public static void SetTiming(float secondsFromStart, float secondsBetweenPrompts, bool oncePerDay) =>
        Current.Value = Current.Value with
        {
            MinSecondsFromAppStart = secondsFromStart,
            MinSecondsBetweenPrompts = secondsBetweenPrompts,
            LimitToOncePerDay = oncePerDay,
        };

    /// <summary>
    /// A trigger without its own case here is refused, so a new member of the enum stays silent
    /// until it gets one.
    /// </summary>
    public static bool IsTriggerEnabled(RatePromptTrigger trigger) => trigger switch
    {
        RatePromptTrigger.ResearchReward => Current.Value.ShowAfterResearchReward,
        RatePromptTrigger.MascotLevelUp => Current.Value.ShowAfterMascotLevelUp,
        _ => false,
    };

    /// <summary>
    /// Missing stats count as too little progress; a total of exactly 50000 is enough.
    /// </summary>
    public static bool HasSufficientProgressForPrompt() =>
        PlayerStatsSO.Instance is { } stats && stats.TotalEnergySold >= EnergySoldForPrompt;

    /// <summary>
    /// The stored time is the time since the start of the run that prompted, and is held against this run's, so a
    /// later run waits as long into itself.
    /// </summary>
    public static bool IsWithinPromptCooldown()
    {
        // A stored time of 0 or less counts as no earlier prompt. With 400 stored and 300 seconds
        // between prompts, the answer stays true until this run's clock reads 700.
        float last = Device.Preferences.GetFloat(LastPromptTimeKey);
        return last > 0 && SinceStart - last < MinSecondsBetweenPrompts;
    }

    public static bool AlreadyPromptedToday() => Device.Preferences.GetString(LastPromptDayKey) == Today;

    public static void StorePromptNow()
    {
        Device.Preferences.SetFloat(LastPromptTimeKey, SinceStart);
        Device.Preferences.SetString(LastPromptDayKey, Today);
        Device.Preferences.Flush();
    }

    private sealed record Rules
    {
        public bool ShowAfterResearchReward { get; init; } = true;

        public bool ShowAfterMascotLevelUp { get; init; } = true;

        public float MinSecondsFromAppStart { get; init; } = 180;

        public float MinSecondsBetweenPrompts { get; init; } = 300;

        public bool LimitToOncePerDay { get; init; } = true;
    }
}
