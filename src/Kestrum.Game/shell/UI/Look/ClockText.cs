namespace Brenvik;

/// <summary>
/// The text of a clock that is set at every frame, made anew only when the whole second that it shows moves, so that a
/// clock on screen allocates once a second rather than once a frame.
/// </summary>
public sealed class ClockText(Func<double, string> format)
{
    private double shownSeconds;
    private string text = "";
    private bool shown;

    /// <param name="wholeSeconds">Whole seconds, rounded as the clock's own format would round them.</param>
    public string For(double wholeSeconds)
    {
        // Equals, unlike ==, holds a clock that shows "∞" for a NaN as unchanged.
        if (!shown || !wholeSeconds.Equals(shownSeconds))
            (shownSeconds, text, shown) = (wholeSeconds, format(wholeSeconds), true);
        return text;
    }
}
