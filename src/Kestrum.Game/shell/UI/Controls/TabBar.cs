using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The buttons of a group of tabs in a well: the open one raised and blue, the others flat.</summary>
public sealed class TabBar : Box
{
    private readonly ToggleController toggle;

    public TabBar(ToggleController toggle)
        : base(Theme.Panels.Well)
    {
        this.toggle = Attach(toggle);
        Padding = Theme.GapSmall;
        var row = Add(new Row(Theme.GapSmall));
        foreach (var (tab, _) in toggle.ToggleDataList)
        {
            (tab.OverrideDefaultInactivedAlpha, tab.InactiveAlphaOverride) = (true, 1);
            (tab.Button.Width, tab.Button.Grow) = (null, 1);
            row.Add(tab.Button);
        }

        toggle.OnToggleChanged += Mark;
    }

    private void Mark(int open)
    {
        foreach (var (index, (tab, _)) in toggle.ToggleDataList.Index())
        {
            tab.SetButtonColor(ButtonColor.Blue, alpha: index == open ? 1 : 0);

            // Without a lip under it, a caption belongs in the middle of the bar.
            tab.Button.Position = new Vector2(0, index == open ? 0 : -Theme.ButtonLip / 2);
            foreach (var caption in index == open ? [] : tab.Button.FindAll<Label>())
                caption.Color = Theme.Secondary;
        }
    }
}
