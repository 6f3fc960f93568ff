namespace Brenvik.Water;

/// <summary>The sea's passes of the ground, back to front: the wave marks drift, and the surf and foam swell at the coasts.</summary>
public static class SeaPasses
{
    private static readonly (string Pass, string? Motion)[] Passes =
        [("deep", null), ("shelf", null), ("waves", "WavesWater"), ("shallows", null), ("surf", "SurfWater"), ("foam", "FoamWater")];

    /// <param name="picture">The picture that the passes make with the land over them.</param>
    public static void AddTo(TileLayer layer, KeptPicture picture)
    {
        foreach (var (pass, motion) in Passes)
        {
            var profile = motion == null ? null : Asset.Require<WaterAnimationProfile>(motion);
            bool swells = pass is "surf" or "foam";
            var renderer = layer.Add(new TileRenderer(layer, pass)
            {
                Layer = Sorting.Water,
                Seamless = pass == "shallows",
                ScalesEachTile = swells,
                Kept = picture,
            });
            if (profile != null)
            {
                renderer.Attach(swells
                    ? new WaterAnimFollower(profile, WaterAnimFollower.AnimationType.Scale) { AnimateScaleY = true }
                    : new WaterAnimFollower(profile));
            }
        }
    }
}
