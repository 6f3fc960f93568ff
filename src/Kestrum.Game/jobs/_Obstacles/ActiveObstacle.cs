namespace Brenvik;

/// <summary>The obstacle that the player has picked.</summary>
public sealed class ActiveObstacle : ActiveData<ObstacleTileData>;
