namespace Brenvik;

/// <summary>All that is saved of a building. It starts cold in every run.</summary>
[Serializable]
public sealed class BuildingSave
{
    public Vector3IntSerialized TilePosition;
}
