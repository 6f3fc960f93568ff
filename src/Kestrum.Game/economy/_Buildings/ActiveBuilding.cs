namespace Brenvik;

/// <summary>The building that the info panel is about.</summary>
public sealed class ActiveBuilding : ActiveData<Building>
{
    /// <summary>A building changed between two ticks.</summary>
    public static readonly RunEvent RefreshData = new();
}
