/*
 * Checks that the pools of PoolDB hand out idle effects before making new ones, and that effects
 * become idle by themselves. Next only picks an effect, and showing it is what marks it as in use,
 * so each one has to be shown before the next is asked for.
 */
using Brenvik;

namespace Kestrum.Tests.Game;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_grows_only_when_all_are_in_use_and_forgets_what_is_destroyed_or_from_before_a_load()
    {
        using var game = HeadlessGame.Start();
        var pool = PoolDB.Instance.DamagePopupPool;
        NotEnoughFX first = Shown(), second = Shown(), third = Shown();

        // Hidden in reverse, so that getting the second back shows that the pool goes by its own
        // order and not by which was idle first.
        third.Hide();
        second.Hide();
        Assert.Same(second, pool.Next());

        second.Node.Destroy();
        Assert.Same(third, pool.Next());

        // Only the event is raised and nothing is destroyed, yet the pool lets go of all its
        // effects, even the idle third.
        Scene.SetLoaded.Raise(Scene.ActiveSet);
        Assert.DoesNotContain(pool.Next(), new[] { first, second, third });

        NotEnoughFX Shown()
        {
            var text = pool.Next()!;
            text.Show("text", Vector2.Zero);
            return text;
        }
    }

    [Fact]
    public void Effects_return_to_their_pools_by_themselves()
    {
        using var game = HeadlessGame.Start();
        var pools = PoolDB.Instance;
        var (build, demolish, change) =
            (pools.BuildFXPool.Next()!, pools.DemolishFXPool.Next()!, pools.CurrencyChangeTextPool.Next()!);
        build.Show(Vector2.Zero);
        demolish.Show(Vector2.Zero);
        change.Show("+5", Sandbox.Show(), Vector2.Zero);

        game.Play(0.5);
        Assert.True(build.Node.Active && demolish.Node.Active && change.Node.Active);

        // After 1.5 seconds in all, each pool offers the same effect again, which it does only
        // once that effect is idle.
        game.Play(1);
        Assert.Equal(
            (build, demolish, change),
            (pools.BuildFXPool.Next(), pools.DemolishFXPool.Next(), pools.CurrencyChangeTextPool.Next()));
        Assert.InRange(-change.Node.Position.Y, 52, 60);
    }
}
