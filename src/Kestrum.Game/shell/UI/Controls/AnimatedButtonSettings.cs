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

public sealed class ButtonColorSettings
{
    public AnimatedButtonSettings.ButtonColor Color { get; init; }

    public Sprite? NormalSprite { get; init; }

    public Sprite? PressedSprite { get; init; }

    public Color TextColor { get; init; }

    public Color SubPanelColor { get; init; }
}
