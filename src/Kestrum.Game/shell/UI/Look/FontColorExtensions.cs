/*
 * Turns a FontColor into its opening tag from SpriteFont and wraps text in it, with several states
 * sharing one tag.
 */
using static Brenvik.SpriteFont;

namespace Brenvik;

public static class FontColorExtensions
{
    /// <summary>
    /// A value without an arm throws when it is asked for, so a new FontColor member needs one
    /// here.
    /// </summary>
    public static string GetColor(this FontColor color) => color switch
    {
        FontColor.Error or FontColor.Offline or FontColor.Overheated => ColorError,
        FontColor.Warning or FontColor.Overheating => ColorWarning,
        FontColor.Success => ColorSuccess,
        FontColor.Info or FontColor.BootingUp => ColorInfo,
        FontColor.Black => ColorBlack,
        FontColor.White => ColorWhite,
        FontColor.Gray => ColorGray,
        FontColor.Red => ColorRed,
        FontColor.Yellow or FontColor.Idle => ColorYellow,
        FontColor.Green => ColorGreen,
        FontColor.Blue => ColorBlue,
        FontColor.Online or FontColor.Stable => ColorStable,
        _ => throw new NotImplementedException($"The text colour {color} has no tag."),
    };

    /// <summary>
    /// The closing tag is added here, so callers pass bare text; null text gives an empty pair of
    /// tags.
    /// </summary>
    public static string WrapWithColor(this string text, FontColor color) => color.GetColor() + text + ColorClose;
}
