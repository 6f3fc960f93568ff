/*
 * Checks that a curve passes smoothly through its keys, rests at both ends and refuses keys out of
 * order.
 */
namespace Kestrum.Tests.Engine.Tweening;

public sealed class CurveTests
{
    private static readonly Curve Wave = new([new(0, 0), new(0.25f, 1), new(0.5f, 0), new(0.75f, -1), new(1, 0)]);

    /// <summary>
    /// Times outside the keys give the end values. At 0.375 a straight line would give 0.5; the
    /// curve leaves its peak flat and reaches 0.625.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(0.125f, 0.5f)]
    [InlineData(0.375f, 0.625f)]
    [InlineData(0.875f, -0.5f)]
    [InlineData(2, 0)]
    public void A_curve_runs_through_its_keys_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Wave.Evaluate(time), 0.0001f);

    [Fact]
    public void A_curve_comes_to_rest_at_its_ends_and_is_smooth_through_its_keys()
    {
        const float Step = 0.0001f;
        Assert.Equal(0, Wave.Evaluate(Step) / Step, 0.01f);
        // Compares the slopes just before and just after the middle key.
        Assert.Equal((Wave.Evaluate(0.5f) - Wave.Evaluate(0.5f - Step)) / Step, (Wave.Evaluate(0.5f + Step) - Wave.Evaluate(0.5f)) / Step, 0.05f);
    }

    [Fact]
    public void A_curve_needs_keys_in_order() =>
        Assert.Throws<ArgumentException>(() => new Curve([new(0.5f, 0), new(0.5f, 1)]));
}
