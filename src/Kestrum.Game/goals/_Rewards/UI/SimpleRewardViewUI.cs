/*
 * Shows a reward that has no details, on a panel that RewardSequenceUI makes once and reuses. Show
 * overwrites what the last reward left and then turns the panel on.
 */
namespace Brenvik;

/// <summary>A plain reward: its picture, its name and how much.</summary>
public sealed class SimpleRewardViewUI : RewardViewBase
{
    private readonly Image iconImage = new(RewardStage.IconSize);
    private readonly Label titleText = RewardStage.Name();
    private readonly Label valueText = RewardStage.Amount();

    private SimpleRewardViewUI()
    {
    }

    public static SimpleRewardViewUI Create()
    {
        var panel = new SimpleRewardViewUI();
        return panel.BuildLayout().Attach(panel);
    }

    public override void Show(Reward? reward)
    {
        // A null reward leaves the panel as it was, neither filled nor shown.
        if (reward == null)
            return;

        // Filled before ShowView, so listeners to OnShow find the new reward in place.
        ShowFace(reward, iconImage, titleText, valueText);
        ShowView();
    }

    private Column BuildLayout() => new Column(Theme.Gap)
    {
        Name = "SimpleReward",
        Anchor = Anchor.Centre,
        Width = RewardStage.ContentWidth,
        Align = Align.Centre,
        Active = false,
        Children =
        [
            RewardStage.Ribbon(RewardStage.RibbonText(new Term("Reward_Simple_Title"))),
            new Widget { Height = Theme.Margin * 2 },
            RewardStage.IconWithRays(iconImage),
            new Widget { Height = Theme.Margin },
            titleText,
            valueText,
        ],
    };
}
