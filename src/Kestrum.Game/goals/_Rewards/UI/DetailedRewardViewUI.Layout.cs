namespace Brenvik;

public sealed partial class DetailedRewardViewUI
{
    private Column BuildLayout() => new Column(Theme.GapSmall)
    {
        Name = "DetailedReward",
        Anchor = Anchor.Centre,
        Width = RewardStage.ContentWidth,
        Align = Align.Centre,
        Active = false,
        Children =
        [
            topSmallInfoText,
            RewardStage.Ribbon(topLargeInfoText),
            new Widget { Height = Theme.Margin * 2 },
            RewardStage.IconWithRays(iconImage),
            new Widget { Height = Theme.Margin },
            titleText,
            levelText,
            new Widget { Height = Theme.Gap },
            detailItemsWell,
        ],
    };
}
