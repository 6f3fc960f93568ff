/*
 * Checks how a WaterAnimFollower moves and scales its node by the curves of a
 * WaterAnimationProfile. The time comes from the one GlobalWaterAnimator, so followers of a
 * profile stay in step, and each adds the shift to the position where it began.
 */
using Brenvik.Water;

namespace Kestrum.Tests.Game.Map;

public sealed class WaterTests : IDisposable
{
    private static readonly Curve Rise = new([new(0, 0), new(1, 1)]);

    private readonly HeadlessGame game = Sandbox.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_default_profile_moves_nothing_and_sets_the_scale_of_only_the_axes_that_follow_it()
    {
        var node = Follow(new WaterAnimationProfile(), WaterAnimFollower.AnimationType.Both, new Vector2(2, 3), new Vector2(1.5f));
        game.Play(1.3);

        Assert.Equal(new Vector2(2, 3), node.Position);
        // The default profile drives the x scale, which becomes 1, and leaves y at its own 1.5.
        Assert.Equal(new Vector2(1, 1.5f), node.Scale);
    }

    [Fact]
    public void Followers_of_one_profile_share_the_loop_and_go_back_to_where_they_began()
    {
        var profile = new WaterAnimationProfile { PositionCurveX = Rise, PositionRemapOne = new Vector2(4, 1) };
        var near = Follow(profile, WaterAnimFollower.AnimationType.Position, Vector2.Zero, Vector2.One);
        var far = Follow(profile, WaterAnimFollower.AnimationType.Position, new Vector2(10, 5), Vector2.One);
        // Five seconds are a quarter of the loop, which thus lasts 20.
        game.Play(5);

        Assert.Equal(0.25f, GlobalWaterAnimator.Instance.NormalizedTime, 0.01f);
        // The curve's value at 0.25 is stretched to the range from 0 to 4. No y curve is set, so y
        // stays 0 although its upper end is 1.
        Sandbox.AssertNear(new Vector2(4 * Rise.Evaluate(0.25f), 0), near.Position);
        Assert.Equal(near.Position, far.Position - new Vector2(10, 5));

        var follower = far.Get<WaterAnimFollower>()!;
        // Stopped first, so that the follower does not move the node again after the reset.
        follower.Enabled = false;
        follower.ResetToInitial();
        Assert.Equal(new Vector2(10, 5), far.Position);
    }

    private static Node Follow(WaterAnimationProfile profile, WaterAnimFollower.AnimationType type, Vector2 position, Vector2 scale) =>
        Scene.Add(new Node { Position = position, Scale = scale, Components = [new WaterAnimFollower(profile, type)] });
}
