/*
 * Lays out the detail panel as one centred column, headlines at the top and the well of changes at
 * the bottom, inactive until ShowView turns it on.
 */
namespace Brenvik;

public sealed partial class DetailedRewardViewUI
{
    /// <summary>
    /// Create calls this once the constructor has made the well.
    /// </summary>
    private Column BuildLayout() => new Column(Theme.GapSmall)
    {
        Name = "DetailedReward",
        Anchor = Anchor.Centre,
        Margin = new Insets(Bottom: Theme.HeaderHeight),
        Width = RewardStage.ContentWidth,
        Align = Align.Centre,
        Active = false,
        Children =
        [
            topSmallInfoText,
            RewardStage.Ribbon(topLargeInfoText),
            new Widget { Height = Theme.Margin },
            RewardStage.IconWithRays(iconImage),
            new Widget { Height = Theme.GapSmall },
            titleText,
            levelText,
            new Widget { Height = Theme.GapSmall },
            detailItemsWell,
        ],
    };
}
