namespace Brenvik;

/// <summary>All that is saved of a running removal. Its obstacle type is known by the asset's name.</summary>
[Serializable]
public struct OngoingObstacleRemovalSaveData
{
    public string? ObstacleId;
    public Vector3IntSerialized TilePosition;
    public DateTime StartTime;
    public DateTime EndTime;
    public double AppliedSpeedupSeconds;
    public double BaseDurationSeconds;
}
