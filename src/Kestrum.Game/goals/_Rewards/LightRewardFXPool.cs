namespace Brenvik;

/// <summary>The light reward popups, reused once they have gone.</summary>
public sealed class LightRewardFXPool : Pool<LightRewardFX>;
