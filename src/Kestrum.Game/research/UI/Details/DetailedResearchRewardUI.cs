/*
 * Shows a reward's description and value as a heading, with one card below for each of its
 * details. Create builds the layout, and SetReward fills it and can be called again for another
 * reward.
 */
namespace Brenvik;

/// <summary>A reward that lists what it changes, such as a research level with each of its figures, old and new.</summary>
public sealed class DetailedResearchRewardUI : Component
{
    private readonly Label title = new(Theme.Heading) { Grow = 1 };
    private readonly Label value = new(Theme.Heading) { Color = Theme.Output, Align = Align.End };
    private readonly Column rewardCardContainer = new(Theme.GapSmall);
    private readonly RowPool<RewardCardUI> _rewardCardUIs;

    /// <summary>
    /// The pool is made here because it needs the card container, another field of the instance.
    /// </summary>
    private DetailedResearchRewardUI() => _rewardCardUIs = new RowPool<RewardCardUI>(rewardCardContainer, RewardCardUI.Create);

    public static DetailedResearchRewardUI Create()
    {
        var row = new DetailedResearchRewardUI();
        var layout = new Column(Theme.GapSmall)
        {
            Children = [new Row(Theme.Gap) { Children = [row.title, row.value] }, new Well(row.rewardCardContainer)],
        };
        return layout.Attach(row);
    }

    public void SetReward(Reward reward)
    {
        (title.Text, value.Text) = (reward.Description, reward.Value);
        if (!reward.HasDetails)
        {
            Log.Error("Reward does not have details!");
            // The heading is already written by now, so the cards of an earlier reward must go, or
            // they would stand under the wrong title.
            _rewardCardUIs.Clear();
            return;
        }

        _rewardCardUIs.Show(reward.Details, (card, item) => card.SetData(item));
    }
}
