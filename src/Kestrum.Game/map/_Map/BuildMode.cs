namespace Brenvik;

/// <summary>What a tap on the map does.</summary>
public enum BuildMode
{
    None,
    Build,
    Delete,
}
