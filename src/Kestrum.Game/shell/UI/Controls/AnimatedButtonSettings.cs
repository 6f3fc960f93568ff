/*
 * Makes one entry for each ButtonColor value, so a colour added to the enum gets its entry here
 * with only Color set.
 */
namespace Brenvik;

/// <summary>The colour presets of buttons.</summary>
public sealed class AnimatedButtonSettings : Asset
{
    public enum ButtonColor
    {
        Blue,
        Green,
        Grey,
        Navy,
        Red,
        Sky,
        Yellow,
        Purple,
    }

    public IReadOnlyList<ButtonColorSettings> ButtonColorSettings { get; init; } =
        [.. Enum.GetValues<ButtonColor>().Select(color => new ButtonColorSettings { Color = color })];
}
