/*
 * Gives the generic pool a concrete asset class for DemolishFX.
 */
namespace Brenvik;

[AssetPath(nameof(DemolishFXPool))]
public sealed class DemolishFXPool : Pool<DemolishFX>;
