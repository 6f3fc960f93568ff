/*
 * Checks that the three tile renderers with a WaterAnimFollower have each changed position, scale
 * or both after one second of play.
 */
using Brenvik.Water;

namespace Kestrum.Tests.Game.Map;

public sealed class SeaTests
{
    [Fact]
    public void The_sea_of_the_game_moves()
    {
        using var game = HeadlessGame.Start();
        var passes = Scene.Root.FindAll<TileRenderer>().Where(pass => pass.Get<WaterAnimFollower>() != null).ToList();
        var before = passes.Select(pass => (pass.Position, pass.Scale)).ToList();
        game.Play(1);

        Assert.Equal(3, passes.Count);
        Assert.All(passes.Zip(before), pair => Assert.NotEqual(pair.Second, (pair.First.Position, pair.First.Scale)));
    }
}
