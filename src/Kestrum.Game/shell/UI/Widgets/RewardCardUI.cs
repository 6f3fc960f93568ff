/*
 * SetData overwrites the whole card from one item, so a card can be filled again.
 */
namespace Brenvik;

/// <summary>One thing that a reward changes: from what, to what, and by how much.</summary>
public sealed partial class RewardCardUI : Component
{
    private readonly Image icon = new(Theme.IconSmall);
    private readonly Label description = new(Theme.Body) { Grow = 1, Wrap = true };
    /// <summary>
    /// Despite the names, this label shows the difference, and differenceValue shows the old and
    /// new values.
    /// </summary>
    private readonly Label value = new(Theme.Figure) { Color = Theme.Gain, Align = Align.End };
    private readonly Label differenceValue = new(Theme.Figure) { Align = Align.End };

    public void SetData(RewardDetailItem detailItem)
    {
        (icon.Sprite, description.Text, value.Text) = (detailItem.Icon, detailItem.Description, detailItem.Difference);
        // Set both ways at each call, so a card hidden for an empty difference shows it again for
        // the next item.
        value.Active = !string.IsNullOrEmpty(detailItem.Difference);
        // With an old value of 5 and a new one of 8 it reads 5, arrow, 8; without an old value,
        // just 8.
        differenceValue.Text = detailItem.HasOldValue
            ? $"{detailItem.OldValue} {SpriteFont.ArrowRight} {detailItem.NewValue}"
            : detailItem.NewValue;
    }
}
