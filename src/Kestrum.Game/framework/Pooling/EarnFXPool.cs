/*
 * Gives the generic pool a concrete asset class for EarnFX.
 */
namespace Brenvik;

[AssetPath(nameof(EarnFXPool))]
public sealed class EarnFXPool : Pool<EarnFX>;
