/*
 * Blends the colour of an Image or a Label from StartColor to EndColor, and yields no tween for
 * other nodes.
 */
namespace Brenvik;

public sealed class ColorAction : AnimationAction
{
    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White;

    protected override Tween? Begin(Node target) => target switch
    {
        Image image => Blend(image, () => image.Color, color => image.Color = color),
        Label label => Blend(label, () => label.Color, color => label.Color = color),
        _ => null,
    };

    /// <summary>
    /// The start colour is set before the tween is made, so it already shows while the action's
    /// delay runs.
    /// </summary>
    private Tween Blend(Node target, Func<Color> get, Action<Color> set)
    {
        set(StartColor);
        return target.Animate(get, set, EndColor, Duration, EaseType);
    }
}
