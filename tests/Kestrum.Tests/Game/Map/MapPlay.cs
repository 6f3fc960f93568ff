using Brenvik;

namespace Kestrum.Tests.Game.Map;

/// <summary>Taps on the home island, and what they leave to be seen and heard.</summary>
internal static class MapPlay
{
    public static BuildSystemV2SO System => BuildSystemV2SO.Instance;

    /// <summary>A game in which the player may build turbines and has so much cash.</summary>
    public static HeadlessGame WithTurbines(this HeadlessGame game, double cash)
    {
        Stage.Research("WindTurbine", 0);
        Stage.Cash.Amount = cash;
        ActiveBuildingSO.Data = Stage.Type("WindTurbine");
        return game.Step();
    }

    /// <summary>Taps a cell after forgetting what was heard and felt before.</summary>
    public static HeadlessGame TapCell(this HeadlessGame game, int x, int y)
    {
        game.Host.Audio.Played.Clear();
        game.Host.Haptics.Played.Clear();
        game.Player.TapCell(x, y);
        return game;
    }

    /// <summary>The sounds since the last tap, the numbered variants of one sound under its plain name.</summary>
    public static List<string> Heard(this HeadlessGame game) =>
        [.. game.Host.Audio.Played.Select(sound => sound.Clip.Name.TrimEnd("-0123456789".ToCharArray()))];

    /// <summary>
    /// A text floats over the map, and appeared so high over the cell's centre; with no height, lower, where a plate
    /// stands over the cell, but still on the cell.
    /// </summary>
    public static void AssertFloat(int x, int y, string text, float? height)
    {
        var fx = Assert.Single(Scene.Root.FindAll<EarnFX>(), fx => fx.Node.IsActiveInScene && fx.Node.FindAll<Label>()[0].Text == text);
        var over = fx.Node.WorldPosition - GridHelper.CellToWorld(new Cell(x, y));

        // Kept on the screen, it may stand to the side of the cell.
        if (height is { } exact)
            Assert.Equal(exact, over.Y, tolerance: 0.02f);
        else
            Assert.InRange(over.Y, -0.4f, 0.33f);
    }

    public static void AssertNothingFloats() => Assert.DoesNotContain(Scene.Root.FindAll<EarnFX>(), fx => fx.Node.IsActiveInScene);

    public static List<Cell> Cells(this IEnumerable<Building> buildings) => [.. buildings.Select(building => building.TilePosition)];
}
