namespace Brenvik;

/// <summary>
/// One currency's row of the time-away popup: a strip of lights, the first ones lit for what was there already, then
/// one after another for the share of the free space that the time away fills, each with a rising note.
/// </summary>
public sealed partial class OfflineIncomeContainerUI : Component
{
    private readonly List<Feedback> elementPlayers;
    private readonly Feedback containerStretchPlayer;
    private readonly Label valueText;
    private Routine? animation;
    private string fontTag = "";
    private bool isInteger = true;
    private string soundKey = "";

    public event Action? OnAnimationComplete;

    public float ElementDelay { get; init; } = 0.2f;

    public float BasePitch { get; init; } = 0.8f;

    public float PitchIncrement { get; init; } = 0.1f;

    /// <summary>A row with nothing to count ends within <see cref="PlayAnimation"/>, and is not animating after it.</summary>
    public bool IsAnimating => animation is { IsRunning: true };

    public string Value => valueText.Text;

    /// <summary>How many lights are lit, or being lit.</summary>
    public int LitCount => elementPlayers.Count(light => light.Node.Alpha > 0);

    /// <param name="initialValue">Accepted for symmetry with the fill; the text counts from zero.</param>
    public void PlayAnimation(
        double earned,
        double spaceAvailable,
        double initialValue,
        double initialFill01,
        bool playSinglePulseWhenNoEarnings,
        string fontTag,
        bool isInteger,
        string soundKey)
    {
        StopAnimation();
        (this.fontTag, this.isInteger, this.soundKey) = (fontTag, isInteger, soundKey);
        RestoreLights();

        int count = elementPlayers.Count, filled = FilledLights(initialFill01, count);
        foreach (var light in elementPlayers.Take(filled))
            light.Play();
        SetText(0);
        animation = StartRoutine(Animate(earned, spaceAvailable, filled, initialFill01, playSinglePulseWhenNoEarnings));
    }

    public void StopAnimation()
    {
        animation?.Stop();
        animation = null;
    }

    public void Reset()
    {
        StopAnimation();
        RestoreLights();
        (fontTag, isInteger) = ("", true);
        valueText.Text = "";
    }

    public void SetValueImmediate(double value, string fontTag, bool isInteger)
    {
        (this.fontTag, this.isInteger) = (fontTag, isInteger);
        SetText(value);
    }

    /// <summary>Nothing at all is written without decimals, which would only make it look like a sum.</summary>
    public string FormatValue(double value) =>
        "+" + (fontTag.Length > 0 ? fontTag : "") + NumbersTools.FormatShort(value, decimals: !isInteger && value != 0);

    private static int FilledLights(double fill, int count) =>
        Math.Clamp((int)MathF.Floor((float)Math.Clamp(fill, 0, 1) * count), 0, count);

    private IEnumerator<Wait> Animate(double earned, double space, int filled, double initialFill, bool singlePulse)
    {
        int count = elementPlayers.Count;
        if (count > 0 && earned > 0)
        {
            int remaining = count - filled;
            if (remaining <= 0)
            {
                Complete();
                yield break;
            }

            double share = space > 0 ? earned / space : 0;
            int lights = Math.Clamp((int)MathF.Ceiling((float)Math.Clamp(share, 0, 1) * remaining), 1, remaining);
            Log.Info(FormattableString.Invariant(
                $"[OfflineIncomeContainerUI] Animating {lights} elements from initial {filled}/{count} (earned: {earned:F2}, space: {space:F2})"));
            for (int i = 0; i < lights; i++)
            {
                containerStretchPlayer.Play();
                elementPlayers[filled + i].Play();
                if (soundKey.Length > 0)
                    SfxSystemSO.Instance.PlayWithPitch(soundKey, BasePitch + (PitchIncrement * i));
                SetText(earned * (i + 1) / lights);
                yield return Wait.Seconds(ElementDelay);
            }

            SetText(earned);
            Complete();
            yield break;
        }

        if (count > 0 && earned <= 0 && singlePulse && initialFill >= 1)
        {
            containerStretchPlayer.Play();
            elementPlayers[^1].Play();
            yield return Wait.Seconds(ElementDelay);
        }

        SetText(0);
        Complete();
    }

    /// <summary>Green for a gain, quiet for nothing.</summary>
    private void SetText(double value) =>
        (valueText.Text, valueText.Color) = (FormatValue(value), value > 0 ? Theme.Gain : Theme.Secondary);

    private void Complete()
    {
        animation = null;
        OnAnimationComplete?.Invoke();
    }

    private void RestoreLights()
    {
        foreach (var light in elementPlayers)
            light.Restore();
    }
}
