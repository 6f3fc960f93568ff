namespace Brenvik;

/// <summary>The bank's or the university's tab: its row of jobs, what a player comes for, and below it the figures.</summary>
public static class JobsTab
{
    public static Widget Create(Widget stats, Widget jobs) =>
        new ScrollView(new Column(Theme.Gap) { Padding = new Insets(Bottom: Theme.Margin), Children = [jobs, stats] }) { Grow = 1 };
}
