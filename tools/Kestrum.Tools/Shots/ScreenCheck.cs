using System.Text.RegularExpressions;
using Brenvik;

namespace Kestrum.Tools.Shots;

/// <summary>Finds what a player could not read or reach on the screen as it stands.</summary>
internal static partial class ScreenCheck
{
    /// <summary>In pixels, for rounding.</summary>
    private const float Slack = 1;

    [GeneratedRegex(@"\b[A-Z][A-Za-z0-9]*(_[A-Za-z0-9]+)+")]
    private static partial Regex TermKey { get; }

    [GeneratedRegex(@"</?[A-Za-z#][^<>]*>?|\{\d+[^{}]*\}")]
    private static partial Regex TagOrPlaceholder { get; }

    public static List<string> Faults() =>
    [
        .. from widget in Scene.Root.FindAll<Widget>()
           where widget is { IsActiveInScene: true, WorldAlpha: > 0 }
           from fault in FaultsOf(widget)
           select $"{Describe(widget)} {fault}",
    ];

    private static IEnumerable<string> FaultsOf(Widget widget)
    {
        if (widget is Button or Label { Text.Length: > 0 } && IsOffScreen(widget))
            yield return "lies off the screen";
        if (widget is not Label { Text.Length: > 0 } label)
            yield break;

        if (label.Overflows || BoxesAround(label).Any(box => !IsInside(label, box.ScreenRect)))
            yield return "overflows its box";
        else if (label.SmallestDrawnSize < Theme.SmallestText)
            yield return $"is too small to read, at {label.SmallestDrawnSize:0.#}";

        if (TermKey.Match(label.PlainText) is { Success: true } key)
            yield return $"shows the term key {key}";
        if (TagOrPlaceholder.Match(label.PlainText) is { Success: true } tag)
            yield return $"shows the tag {tag}";
    }

    /// <summary>What is in the world or in a list can be brought into view.</summary>
    private static bool IsOffScreen(Widget widget) =>
        widget.FindAbove<WorldCanvas>() == null
        && widget.FindAbove<ScrollView>() == null
        && !IsInside(widget, new Rect(Vector2.Zero, Display.Size));

    /// <summary>The panels and buttons that a text has to stay on: those up to the first thing that floats or scrolls.</summary>
    private static IEnumerable<Widget> BoxesAround(Widget widget)
    {
        for (; widget is { Floating: false, Parent: Widget parent and not ScrollView }; widget = parent)
        {
            if (parent is Box or Image or { Clips: true })
                yield return parent;
        }
    }

    private static bool IsInside(Widget widget, Rect area) =>
        area.Grown(Slack).Contains(widget.ScreenRect.Min) && area.Grown(Slack).Contains(widget.ScreenRect.Max);

    private static string Describe(Widget widget) => widget is Label label
        ? $"The text '{label.Text}'"
        : $"The button '{widget.FindAll<Label>().FirstOrDefault()?.PlainText ?? widget.ToString()}'";
}
