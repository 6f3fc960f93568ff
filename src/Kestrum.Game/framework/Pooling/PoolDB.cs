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

[AssetPath(nameof(BuildFXPool))]
public sealed class BuildFXPool : Pool<BuildFX>;

[AssetPath(nameof(DemolishFXPool))]
public sealed class DemolishFXPool : Pool<DemolishFX>;

[AssetPath(nameof(EarnFXPool))]
public sealed class EarnFXPool : Pool<EarnFX>;

[AssetPath(nameof(NotEnoughFXPool))]
public sealed class NotEnoughFXPool : Pool<NotEnoughFX>;

[AssetPath(nameof(CurrencyChangeTextPool))]
public sealed class CurrencyChangeTextPool : Pool<CurrencyChangeText>;
