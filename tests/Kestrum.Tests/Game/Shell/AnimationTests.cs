/*
 * Plays animation actions on one node and checks its position, scale, rotation and alpha. The
 * sandbox game starts first, because the node is added to its scene. Timing is tested by playing
 * the game for exact spans, and end values by completing a tween at once. The last test runs the
 * shipped animations through Feedback.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Shell;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();
    /// <summary>
    /// Position, scale and rotation all differ from their neutral values, so a tween that ignores
    /// where the node started gives a wrong result.
    /// </summary>
    private readonly Node node = Scene.Add(new Node { Position = new Vector2(5, 5), Scale = new Vector2(2), Rotation = 30 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The color action has nothing to change on a plain node, so its 9 seconds do not count. The
    /// move starts at 0.5 + 0.1 = 0.6, the fade at 0.6 + 0.2 = 0.8, and the scale, without a delay,
    /// at 0.8 too.
    /// </summary>
    [Fact]
    public void Each_delay_counts_from_the_start_of_the_last_action_that_had_something_to_change()
    {
        var sequence = node.DoPlay(new AnimationSO
        {
            OverallDelay = 0.5f,
            Actions =
            [
                new ColorAction { Delay = 9 },
                new MoveAction { Delay = 0.1f, Duration = 1, EaseType = Ease.Linear, StartPosition = new Vector2(0, -20) },
                new FadeAction { Delay = 0.2f, Duration = 1, EaseType = Ease.Linear },
                new ScaleAction { Duration = 1, EaseType = Ease.Linear },
            ],
        })!;
        // The start offset applies at once, before any delay has passed: 5 - 20 = -15.
        Assert.Equal(new Vector2(5, -15), node.Position);

        // At 1.3 the move is 0.7 through, so y is -15 + 0.7 * 20 = -1, and the fade is half done.
        game.Play(1.3);
        Sandbox.AssertNear(new Vector2(5, -1), node.Position);
        Sandbox.AssertNear(new Vector2(2.1f), node.Scale);
        Assert.Equal(0.5, node.Alpha, 0.001);

        // The last actions end at 0.8 + 1 = 1.8, and the clock now stands at 1.82.
        game.Play(0.52);
        Assert.False(sequence.IsRunning);
    }

    [Theory]
    [InlineData(RotateAction.RotationMode.Relative, true, 360, 30)]
    [InlineData(RotateAction.RotationMode.Relative, true, 270, -60)]
    [InlineData(RotateAction.RotationMode.Absolute, true, 40, 40)]
    [InlineData(RotateAction.RotationMode.Absolute, false, 40, -50)]
    public void A_turn_takes_the_shortest_way(RotateAction.RotationMode mode, bool local, float end, float expected)
    {
        // The parent is turned by 90, so an absolute world angle of 40 is a local -50. The
        // relative 270 from 30 is reached by turning back 90, to -60.
        Scene.Add(new Node { Rotation = 90, Children = [node] });

        new RotateAction { Mode = mode, UseLocalRotation = local, EndRotation = end }.CreateTween(node)!.Complete();

        Assert.Equal(expected, node.Rotation, 0.001);
    }

    [Fact]
    public void A_move_in_the_world_ignores_the_scale_of_the_parent()
    {
        Scene.Add(new Node { Scale = new Vector2(2), Children = [node] });

        new MoveAction { UseLocalPosition = false, EndPosition = new Vector2(4, 0) }.CreateTween(node)!.Complete();

        // The parent doubles the local (5, 5) to (10, 10) in the world. The offset of 4 is added
        // there unscaled, giving 14; scaled, it would give 18.
        Sandbox.AssertNear(new Vector2(14, 10), node.WorldPosition);
    }

    [Fact]
    public void Every_shipped_animation_moves_while_time_stands_still_and_can_be_undone()
    {
        Time.Scale = 0;
        var rest = Pose();
        // Goes through the properties by reflection, so an animation added to the class is tested
        // too, as long as its property is static and holds a Motion.
        foreach (var animation in typeof(Animations).GetProperties())
        {
            var feedback = node.Attach(new Feedback((Motion)animation.GetValue(null)!));
            feedback.Play();
            // Taken after Play, since an animation may set its start values at once. The wait
            // below must see movement, not just that first jump.
            var start = Pose();

            game.PlayUntil(() => Pose() != start, seconds: 2);
            feedback.Restore();

            // The name stands in both tuples so that a failure tells which animation did not
            // return to rest.
            Assert.Equal((animation.Name, rest), (animation.Name, Pose()));
        }

        (Vector2, Vector2, float, float) Pose() => (node.Position, node.Scale, node.Rotation, node.Alpha);
    }
}
