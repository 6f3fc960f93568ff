namespace Brenvik;

/// <summary>All that is saved of a running research. Its research is known by the asset's name.</summary>
[Serializable]
public struct OngoingResearchSaveData
{
    public string? ResearchId;
    public DateTime StartTime;
    public DateTime EndTime;
    public double AppliedSpeedupSeconds;

    /// <summary>The level's time before the research that shortens it; 0 in a record that did not keep it.</summary>
    public double BaseDurationSeconds;
}
