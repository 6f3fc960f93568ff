/*
 * Fills a card of fixed size with one reward's picture, name and value, and is refilled by
 * SummaryViewUI for later batches.
 */
namespace Brenvik;

/// <summary>One reward of a batch on its summary.</summary>
public sealed class SummaryRewardCardUI : Component
{
    /// <summary>
    /// Three cards take 870 of the summary's width of 940, which leaves 70 for the two gaps in a
    /// row.
    /// </summary>
    public const float Width = 290;

    private const float Height = 360;

    private readonly Image iconImage = new(Theme.IconLarge);
    private readonly Label titleText = new(Theme.Caption) { Align = Align.Centre, SmallestScale = 0.7f };
    private readonly Label valueText = new Label(Theme.Figure) { Align = Align.Centre, Color = Theme.Gain }.Outlined();

    private SummaryRewardCardUI()
    {
    }

    public static SummaryRewardCardUI Create()
    {
        var card = new SummaryRewardCardUI();
        return card.BuildLayout().Attach(card);
    }

    public void SetData(Reward? reward)
    {
        if (reward == null)
            return;

        iconImage.Sprite = reward.IconLarge;
        // Set both ways, since a reused card may have had its picture turned off by an earlier
        // reward.
        iconImage.Active = iconImage.Sprite != null;
        (titleText.Text, valueText.Text) = (reward.Description, reward.Value);
    }

    private Card BuildLayout() => new(new Column(Theme.GapSmall)
    {
        Align = Align.Centre,
        Justify = Align.Centre,
        Children = [iconImage, titleText, valueText],
    })
    {
        Name = "SummaryRewardCard",
        Width = Width,
        Height = Height,
    };
}
