namespace Kestrum.Engine.Tiles;

/// <summary>Tiles by cell. It draws nothing itself: give it a <see cref="TileRenderer"/> for each pass.</summary>
public sealed class TileLayer(string name, HexGrid grid) : Node(name)
{
    private readonly Dictionary<Cell, RuleTile> tiles = [];

    public HexGrid Grid => grid;

    /// <summary>The cells that hold a tile, in no particular order.</summary>
    public IReadOnlyDictionary<Cell, RuleTile> Tiles => tiles;

    /// <summary>Goes up with every change.</summary>
    internal int Version { get; private set; }

    /// <summary>None for an empty cell; set none to clear one.</summary>
    public RuleTile? this[Cell cell]
    {
        get => tiles.GetValueOrDefault(cell);
        set
        {
            if (value == null)
                tiles.Remove(cell);
            else
                tiles[cell] = value;
            Version++;
        }
    }
}
