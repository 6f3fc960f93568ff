/*
 * Arranges the labels that the component already owns, which is why Create makes the component
 * before its layout. The change from old to new comes first in the column, the difference second.
 */
namespace Brenvik;

public sealed partial class RewardCardUI
{
    /// <summary>A row for a <see cref="Well"/>.</summary>
    [Template]
    public static RewardCardUI Create()
    {
        var card = new RewardCardUI();
        return card.BuildLayout().Attach(card);
    }

    private InnerRow BuildLayout() => new(icon, description, new Column { Children = [differenceValue, value] })
    {
        Padding = Insets.Symmetric(Theme.Gap, Theme.GapSmall),
    };
}
