using static System.FormattableString;

namespace Brenvik;

/// <summary>Snacks for the mascot, added to the stock.</summary>
public sealed class SnackReward : Reward
{
    public SnackSO? Snack { get; set; }

    public int Amount { get; set; } = 1;

    /// <summary>The HP sign stands in for a snack that is missing.</summary>
    public override Sprite IconSmall => Snack?.Icon ?? Sprite.Named("icons/hp");

    public override Sprite IconLarge => IconSmall;

    public override string Description => Snack?.Name.Text ?? "Snack";

    public override string ShortDescription => Invariant($"{Description} x{Amount}");

    public override string Value => Invariant($"x{Amount}");

    /// <summary>After currencies and speedups, before a research level.</summary>
    public override int DisplayOrder => 15;

    /// <summary>Nothing without a snack, or for an amount that is not above 0.</summary>
    public override void Grant()
    {
        if (Snack != null && Amount > 0)
            Snack.AddOwned(Amount);
    }
}
