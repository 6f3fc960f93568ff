/*
 * Shows one reward as a picture above its value; Create builds the column and attaches the
 * component, and Setup then fills the slot or, given null, hides it.
 */
namespace Brenvik;

/// <summary>One reward of an offer: its large picture over what it gives.</summary>
public sealed class IapRewardSlot : Component
{
    private const float IconSize = 96;

    private readonly Image icon = new(IconSize);
    private readonly Label amount = new(Theme.Figure) { Align = Align.Centre, SmallestScale = 0.6f };

    private IapRewardSlot()
    {
    }

    public static IapRewardSlot Create()
    {
        var slot = new IapRewardSlot();
        new Column(Theme.GapSmall / 2) { Grow = 1, Children = [slot.icon, slot.amount] }.Attach(slot);
        return slot;
    }

    public void Setup(Reward? reward)
    {
        // Set both ways, so a slot hidden by an earlier null comes back when it is given a reward.
        Node.Active = reward != null;
        if (reward == null)
            return;

        icon.Sprite = reward.IconLarge;
        amount.Text = reward.Value;
    }
}
