using static System.FormattableString;

namespace Brenvik;

/// <summary>Timed speedups for the player's stock.</summary>
public sealed class SpeedupReward : Reward
{
    public TimedSpeedupSO? Speedup { get; set; }

    public int Amount { get; set; } = 1;

    public override Sprite IconSmall => SpritesDB.Instance.SpeedupIcon;

    public override Sprite IconLarge => Speedup!.Icon;

    public override string Description => Speedup?.Title ?? "";

    public override string ShortDescription => Invariant($"{Speedup!.ShortTitle} x{Amount}");

    public override string Value => Invariant($"x{Amount}");

    /// <summary>After currencies, before a research level.</summary>
    public override int DisplayOrder => 10;

    /// <summary>Nothing without a speedup, or for an amount that is not above 0.</summary>
    public override void Grant()
    {
        if (Speedup != null && Amount > 0)
            Speedup.AddOwned(Amount);
    }
}
