/*
 * Listens for taps while enabled, finds the cell under the finger and shows the name of its
 * topmost named tile, with a sound and a vibration. At least one layer is needed, as the first
 * one's grid converts the point for all of them.
 */
namespace Brenvik;

/// <summary>Answers a tap on the map with the name of what is there.</summary>
/// <param name="layers">From the top down.</param>
public sealed class TileNamer(params TileLayer[] layers) : Component
{
    private static readonly Vector2 AboveTheCell = new(0, 0.25f);

    protected override void OnEnable() => Touch.Tap.Subscribe(OnTap);

    protected override void OnDisable() => Touch.Tap.Unsubscribe(OnTap);

    private void OnTap(Finger finger)
    {
        if (finger.StartedOverInterface || finger.IsOverInterface || Camera.Main is not { } camera)
            return;

        var grid = layers[0].Grid;
        var cell = grid.WorldToCell(finger.WorldPoint(camera));
        // A tile without a TileSo is passed over, so a named tile on a lower layer still answers.
        if (layers.Select(layer => (layer[cell] as MapRuleTile)?.TileSo).FirstOrDefault(type => type != null) is not { } tile)
            return;

        PoolDB.Instance.EarnFXPool.Next()?.Show(tile.Name, grid.CellToWorld(cell) + AboveTheCell);
        SfxSystemSO.Instance.Play("WorldTileTap");
        VibrationsManager.Instance?.SimpleTouch();
    }
}
