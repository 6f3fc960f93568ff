/*
 * Lays out one reward as a single row: Create builds the icon, description and value and attaches
 * the component to the row, and SetReward keeps the reward and copies its texts and sprite in.
 */
namespace Brenvik;

/// <summary>One plain reward of a level, such as an amount of a currency.</summary>
public sealed class ResearchRewardDisplayUI : Component
{
    private readonly Image icon = new(Theme.IconSmall);
    private readonly Label descriptionText = new(Theme.Body) { Grow = 1, Wrap = true };
    private readonly Label valueText = new(Theme.Figure) { Color = Theme.Gain, Align = Align.End };
    private Reward? _reward;

    public static ResearchRewardDisplayUI Create()
    {
        var row = new ResearchRewardDisplayUI();
        return new InnerRow(row.icon, row.descriptionText, row.valueText) { Padding = Insets.Symmetric(Theme.Gap, Theme.GapSmall) }.Attach(row);
    }

    public void SetReward(Reward reward)
    {
        _reward = reward;
        RefreshUI();
    }

    /// <summary>
    /// Reads the stored reward again; before the first SetReward it does nothing.
    /// </summary>
    public void RefreshUI()
    {
        if (_reward is not { } reward)
            return;

        (descriptionText.Text, icon.Sprite, valueText.Text) = (reward.Description, reward.IconSmall, reward.Value);
    }
}
