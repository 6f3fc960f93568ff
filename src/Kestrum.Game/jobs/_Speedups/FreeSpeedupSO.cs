using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>Finishes a timer at once, for nothing, when no more than its allowance is left. The allowance grows by research.</summary>
public sealed class FreeSpeedupSO : SpeedupSO
{
    /// <summary>The allowance before any research.</summary>
    public new const double BaseSpeedupSeconds = 300;

    public FreeSpeedupSO() => base.BaseSpeedupSeconds = BaseSpeedupSeconds;

    public required FreeSpeedupResearchSO Research { get; init; }

    /// <summary>Given the time until it can be used as {0}.</summary>
    public required Term AvailableInLoc { get; init; }

    public required Term UseLoc { get; init; }

    public required Term FreeLoc { get; init; }

    public override double SpeedupSeconds => Research.SpeedupSeconds;

    /// <summary>
    /// Not on a timer with nothing left: it waits for its owner's next update, and a second tap meanwhile would count a
    /// speedup that cut nothing.
    /// </summary>
    public override bool CanUse(ISpeedupable? target) => target is { RemainingTimeSeconds: > 0 and var left } && left <= SpeedupSeconds;

    /// <summary>Cuts all that is left.</summary>
    public override bool Use(ISpeedupable? target)
    {
        if (!CanUse(target))
            return false;

        target!.ApplySpeedup(target.RemainingTimeSeconds);
        TrackUsage();
        ShowActivatedToast(target);
        return true;
    }

    /// <summary>How much longer the timer must run before this can finish it; forever without a timer.</summary>
    public TimeSpan AvailableIn(ISpeedupable? target) => target == null
        ? TimeSpan.MaxValue
        : TimerFormulas.ToTimeSpan(Math.Max(0, target.RemainingTimeSeconds - SpeedupSeconds));

    public override string GetButtonText(ISpeedupable? target) => UseLoc.Text;

    public override string GetButtonSubText(ISpeedupable? target) => FreeLoc.Text;

    public override bool IsButtonInteractable(ISpeedupable? target) => CanUse(target);

    public override string GetSpeedupDescription(ISpeedupable? target) => CanUse(target)
        ? ReduceRemainingTimeLoc.Format(TimeTools.FormatShort(SpeedupTime))
        : AvailableInLoc.Format(TimeTools.FormatShort(AvailableIn(target)));

    public override ButtonColor GetButtonColor(ISpeedupable? target) => ButtonColor.Purple;
}
