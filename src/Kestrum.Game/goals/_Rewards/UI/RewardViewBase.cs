namespace Brenvik;

/// <summary>A panel of the reward screen that shows one reward.</summary>
public abstract class RewardViewBase : Component
{
    public event Action? OnShow;

    public event Action? OnHide;

    /// <summary>What is shown and hidden; the panel's own node when none is given.</summary>
    public Node? ViewRoot { get; init; }

    public abstract void Show(Reward? reward);

    public virtual void Hide()
    {
        OnHide?.Invoke();
        (ViewRoot ?? Node).Active = false;
    }

    /// <summary>What every panel shows of a reward: its picture, when it has one, its name and its value.</summary>
    protected static void ShowFace(Reward reward, Image icon, Label title, Label value)
    {
        icon.Sprite = reward.IconLarge;
        icon.Active = reward.IconLarge != null;
        (title.Text, value.Text) = (reward.Description, reward.Value);
    }

    public virtual void ShowView()
    {
        (ViewRoot ?? Node).Active = true;
        OnShow?.Invoke();
    }
}
