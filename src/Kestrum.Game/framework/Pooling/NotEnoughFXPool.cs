/*
 * Pools NotEnoughFX; PoolDB offers it under the name DamagePopupPool.
 */
namespace Brenvik;

[AssetPath(nameof(NotEnoughFXPool))]
public sealed class NotEnoughFXPool : Pool<NotEnoughFX>;
