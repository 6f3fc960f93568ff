/*
 * Pairs one button colour with its text and sub-panel colours and its sprites, which may be null.
 */
namespace Brenvik;

public sealed class ButtonColorSettings
{
    public AnimatedButtonSettings.ButtonColor Color { get; init; }

    public Sprite? NormalSprite { get; init; }

    public Sprite? PressedSprite { get; init; }

    public Color TextColor { get; init; }

    public Color SubPanelColor { get; init; }
}
