using System.ComponentModel.DataAnnotations;
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>A way to cut a running timer, with what its row in the speedup panel shows.</summary>
public abstract class SpeedupSO : SaveableAsset
{
    public required Sprite Icon { get; init; }

    public required Term TitleLoc { get; init; }

    /// <summary>The cut that a timed speedup is made with.</summary>
    [Range(0.0, 31_536_000.0)]
    public double BaseSpeedupSeconds { get; init; }

    /// <summary>Says how much the speedup cuts, given the time as {0}.</summary>
    public required Term ReduceRemainingTimeLoc { get; init; }

    public TimeSpan SpeedupTime => TimeSpan.FromSeconds(SpeedupSeconds);

    public string BaseTime => TimeTools.FormatShort(TimeSpan.FromSeconds(BaseSpeedupSeconds), showClockSprite: false);

    public virtual string Title => TitleLoc.Text;

    public abstract double SpeedupSeconds { get; }

    /// <summary>Counts one used speedup. Every kind calls it once for each cut that it makes.</summary>
    public void TrackUsage() => PlayerStatsSO.Instance.IncrementSpeedupsUsed();

    public abstract bool CanUse(ISpeedupable? target);

    /// <returns>Whether the timer was cut, or for a speedup that waits on something, whether that has begun.</returns>
    public abstract bool Use(ISpeedupable? target);

    public abstract string GetButtonText(ISpeedupable? target);

    public abstract string GetButtonSubText(ISpeedupable? target);

    public abstract bool IsButtonInteractable(ISpeedupable? target);

    public abstract string GetSpeedupDescription(ISpeedupable? target);

    public abstract ButtonColor GetButtonColor(ISpeedupable? target);

    /// <param name="allSpeedups">Every entry of the target's group.</param>
    public virtual bool ShouldShowInPanel(ISpeedupable? target, IReadOnlyList<SpeedupSO?> allSpeedups) => true;

    /// <summary>Tells the player what was cut from which timer, naming the speedup's whole time.</summary>
    protected void ShowActivatedToast(ISpeedupable target) =>
        ToastMessageUI.Instance?.Show(
            target.DisplayName, Format(LocalizedTerms.Speedup_Activated_0, TimeTools.FormatShort(SpeedupTime)));

    protected static string Format(string format, object value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, value);
}
