namespace Brenvik;

/// <summary>A kind of ground or obstacle, as the player knows it.</summary>
public sealed class TileSO : Asset
{
    public required Term NameTerm { get; init; }

    public string Name => NameTerm.Text;

    public int TileId { get; init; }

    public string FontTag { get; init; } = "";
}
