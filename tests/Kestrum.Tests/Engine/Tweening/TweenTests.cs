/*
 * Checks tweens, sequences and feedback effects by playing a sandbox game for set times and
 * reading the node's rotation, alpha, scale and position. Tweens start by themselves once made,
 * while a Feedback builds its motion from a function when played. The expected values follow from
 * linear easing and the time elapsed.
 */
namespace Kestrum.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();
    private readonly Node node = Scene.Add(new Node());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The delay of 1.8 seconds comes only before the first pass, so the whole seconds fall 0.2
    /// into each one. In the second pass Restart gives 20 again, Yoyo is on its way back at 80 and
    /// Incremental adds to 100 and gives 120. The end comes at 4.8 seconds.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, false, new[] { 0f, 20, 20, 20, 100 })]
    [InlineData(LoopType.Yoyo, false, new[] { 0f, 20, 80, 20, 100 })]
    [InlineData(LoopType.Incremental, false, new[] { 0f, 20, 120, 220, 300 })]
    [InlineData(LoopType.Restart, true, new[] { 0f, 20, 20, 20, 100 })]
    [InlineData(LoopType.Yoyo, true, new[] { 0f, 20, 80, 20, 100 })]
    [InlineData(LoopType.Incremental, true, new[] { 0f, 20, 120, 220, 300 })]
    public void Loops_follow_their_kind_alone_and_as_a_sequence(LoopType type, bool inSequence, float[] eachSecond)
    {
        int completions = 0;
        var turn = node.RotateTo(100, 1, Ease.Linear);
        (inSequence ? new Sequence(node).Append(turn) : turn).Delayed(1.8f).Looped(3, type).Then(() => completions++);

        foreach (float expected in eachSecond)
        {
            game.Play(1);
            Assert.Equal(expected, node.Rotation, 0.01);
        }

        // The callback belongs to the whole loop and not to each pass.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Each_tween_of_a_sequence_starts_where_the_last_ended_and_calls_come_once_a_pass()
    {
        var calls = new List<float>();
        new Sequence(node)
            .Append(node.RotateTo(100, 0.51f, Ease.Linear))
            .Append(node.After(0, () => calls.Add(node.Rotation)))
            .Append(node.RotateTo(0, 0.5f, Ease.Linear))
            .Join(node.FadeTo(0, 0.5f, Ease.Linear))
            .Looped(2);

        // 0.25 seconds into the second tween, which is halfway, so rotation and the joined fade
        // are both at half.
        game.Play(0.76);
        Assert.Equal(50, node.Rotation, 0.01);
        Assert.Equal(0.5, node.Alpha, 0.001);

        // At 1.06 seconds the second pass, which began at 1.01, is still turning, and the alpha
        // has been put back to 1.
        game.Play(0.3);
        Assert.Equal(1, node.Alpha);

        game.Play(2);
        Assert.Equal([100, 100], calls);
    }

    [Fact]
    public void Killing_stops_where_it_is_completing_jumps_to_the_end_and_a_destroyed_owner_calls_nothing()
    {
        var ended = new List<string>();
        Node completed = node.Add(new Node()), destroyed = node.Add(new Node());
        node.RotateTo(100, 1, Ease.Linear).Then(() => ended.Add("killed"));
        var completing = completed.RotateTo(100, 1).Then(() => ended.Add("completed"));
        destroyed.After(1, () => ended.Add("destroyed"));

        game.Play(0.5);
        // Stops only the node's own tweens: those of its children go on, as the completion below
        // shows.
        node.KillTweens();
        completing.Complete();
        destroyed.Destroy();
        game.Play(1);

        Assert.Equal(50, node.Rotation, 0.01);
        // Completing early sets the end value at once and still runs the callback, unlike killing.
        Assert.Equal(100, completed.Rotation);
        Assert.Equal(["completed"], ended);
    }

    [Fact]
    public void A_sequence_may_end_in_an_endless_tween_and_restoring_it_leaves_other_changes_alone()
    {
        var effect = node.Attach(new Feedback(it => new Sequence(it).Append(it.FadeTo(0.5f, 0.2f)).Append(Motions.Pulse()(it))));
        effect.Play();
        // Changed while the effect plays but not by it, so Restore must leave it as it is.
        node.Position = Vector2.One;

        game.Play(2);
        Assert.Equal(0.5f, node.Alpha);
        Assert.Equal(1.08, node.Scale.X, 0.001);

        effect.Restore();
        Assert.Equal((1, Vector2.One, Vector2.One), (node.Alpha, node.Scale, node.Position));
    }

    [Fact]
    public void An_attention_effect_played_again_midway_still_ends_where_it_began()
    {
        node.Scale = new Vector2(2);
        var punch = node.Attach(new Feedback(Motions.Punch()));
        // Each replay begins while the last punch is still under way. If it took the enlarged
        // scale as its starting point, the node would not come back to exactly 2.
        for (int i = 0; i < 3; i++)
        {
            punch.Play();
            game.Step(3);
            Assert.InRange(node.Scale.X, 2.01, 2.4);
        }

        game.PlayUntil(() => !punch.IsPlaying);
        Assert.Equal(new Vector2(2), node.Scale);
    }
}
