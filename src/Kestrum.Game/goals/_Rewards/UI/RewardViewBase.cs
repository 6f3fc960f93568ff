namespace Brenvik;

/// <summary>A panel of the reward screen that shows one reward.</summary>
public abstract class RewardViewBase : Component
{
    public event Action? OnShow;

    public event Action? OnHide;

    /// <summary>What is shown and hidden; the panel's own node when none is given.</summary>
    public Node? ViewRoot { get; init; }

    public bool IsOpen => (ViewRoot ?? Node).Active;

    public abstract void Show(Reward? reward);

    public virtual void Hide()
    {
        OnHide?.Invoke();
        (ViewRoot ?? Node).Active = false;
    }

    public virtual void ShowView()
    {
        (ViewRoot ?? Node).Active = true;
        OnShow?.Invoke();
    }
}
