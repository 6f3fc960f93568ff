/*
 * Gathers the effect pools in one singleton asset, so that code such as CurrencyUI reaches them
 * through Instance without holding references.
 */
namespace Brenvik;

[AssetPath(nameof(PoolDB))]
public sealed class PoolDB : BvkScriptableSingleton<PoolDB>
{
    public required BuildFXPool BuildFXPool { get; init; }

    public required DemolishFXPool DemolishFXPool { get; init; }

    public required EarnFXPool EarnFXPool { get; init; }

    public required NotEnoughFXPool DamagePopupPool { get; init; }

    public required CurrencyChangeTextPool CurrencyChangeTextPool { get; init; }
}
