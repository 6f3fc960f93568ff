/*
 * Checks that a headless game can be hurried or moved to another folder without losing its state.
 * One test plays the same network in short frames and in long strides and compares cash, research
 * points and waste heat at the same tick; the other copies a save during a restart and loads the
 * copy into a second game. The state is read through static instances, so one game must be gone
 * before the next starts.
 */
using Brenvik;
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Tools.Autoplay;

public sealed class StrideTests
{
    /// <summary>A network that earns and one turbine that overheats, so heat, cooling and sales all move.</summary>
    private static HeadlessGame Network()
    {
        var game = HeadlessGame.Start().WithoutHints();
        Stage.BuildNetwork(Stage.Block(9, -1, 1), "SolarPanel", "Generator1", "HeatSink1");
        Stage.Build("WindTurbine", 3, -2);
        return game;
    }

    private static (double Cash, double Points, double[] Heat) State() => (
        Stage.Cash.Amount,
        Asset.Require<CurrencySO>("ResearchPoints").Amount,
        [.. BuildSystemV2SO.Instance.PowerSourceBuildings.Select(building => building.WasteHeat)]);

    [Fact]
    public void Long_frames_play_the_economy_tick_for_tick_as_short_ones_do()
    {
        const int Ticks = 25;
        using var small = Network();
        small.PlayUntil(() => GameManager.Instance!.CurrentTick >= Ticks, seconds: 120);
        var played = State();
        small.Play(30);
        int smallTicks = GameManager.Instance!.CurrentTick;
        // Must come after the readings above and before the second network starts. The using calls
        // Dispose once more when the test ends.
        small.Dispose();

        using var large = Network();
        while (GameManager.Instance!.CurrentTick < Ticks)
            large.FastForward(HeadlessGame.StrideTime.TotalSeconds);
        var strode = State();
        large.FastForward(30);

        Assert.Equal(played.Cash, strode.Cash, 9);
        Assert.Equal(played.Points, strode.Points, 9);
        Assert.Equal(played.Heat, strode.Heat);
        // Two runs without any heat would match as well, so at least one source must have warmed
        // up.
        Assert.Contains(played.Heat, heat => heat > 0);
        // The runs may stand at different points within tick 25, so the same 30 seconds can hold
        // one tick more or fewer.
        Assert.InRange(GameManager.Instance!.CurrentTick - smallTicks, -1, 1);
    }

    [Fact]
    public void A_copied_save_starts_the_game_where_it_stood()
    {
        using var folder = new ScratchFolder();
        using (var game = HeadlessGame.Start())
        {
            Stage.Build("WindTurbine", 0, 0);
            game.Restart(meanwhile: () => game.CopySaveTo(folder["copy"]));
        }

        var log = new RecordingLog();
        using var data = DataFolder.Open(folder["copy"]);
        using var preferences = data.OpenPreferences(log);
        using var again = new HeadlessGame(new HeadlessHost { Preferences = preferences }).FinishLoading();

        Assert.IsType<WindTurbineBuilding>(BuildSystemV2SO.Instance.GetBuildingAt(new Cell(0, 0)));
    }
}
