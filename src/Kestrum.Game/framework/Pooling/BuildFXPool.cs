/*
 * Gives the generic pool a concrete asset class for BuildFX.
 */
namespace Brenvik;

[AssetPath(nameof(BuildFXPool))]
public sealed class BuildFXPool : Pool<BuildFX>;
