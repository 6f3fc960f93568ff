namespace Brenvik;

/// <summary>Something that the player is given. Granting it and showing it are separate matters.</summary>
public abstract class Reward
{
    public abstract Sprite IconSmall { get; }

    public abstract Sprite IconLarge { get; }

    public abstract string Description { get; }

    public abstract string ShortDescription { get; }

    public abstract string Value { get; }

    /// <summary>Of rewards that come together, the lowest is shown first.</summary>
    public virtual int DisplayOrder => 0;

    public virtual bool HasDetails => false;

    public virtual IEnumerable<RewardDetailItem> Details => [];

    public abstract void Grant();
}
