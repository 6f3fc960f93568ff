namespace Brenvik;

/// <summary>A few words under the figures of the bank's and the university's tabs on what the place is for.</summary>
public static class StatsNote
{
    public static Well Create(Sprite icon, Label text) => new(new Row(Theme.Gap)
    {
        Children = [new Image(Theme.IconMedium, icon), text],
    });
}
