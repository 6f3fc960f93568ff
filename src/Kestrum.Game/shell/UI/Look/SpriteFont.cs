/*
 * Constants to be joined into label text: an icon tag stands alone, while a colour tag opens a
 * span that ColorClose ends. FontColorExtensions maps FontColor to the colour tags. Being
 * constants, they are copied into the code that uses them, so other assemblies see a changed value
 * only once rebuilt.
 */
namespace Brenvik;

/// <summary>The rich-text tags of the inline icons and the named text colours.</summary>
public static class SpriteFont
{
    /// <summary>
    /// The number picks the sprite, and some names share one: Coin and RadioactiveCoin use 2,
    /// HeatingUp and Lvl 5, Overheat and Heat 7, CooledDown and Cooling 10. Changing the picture
    /// behind a number changes it for both names.
    /// </summary>
    public const string CheckMark = "<sprite=0>";
    public const string CrossMark = "<sprite=1>";
    public const string RadioactiveCoin = "<sprite=2>";
    public const string Experience = "<sprite=3>";
    public const string Cash = "<sprite=4>";
    public const string Coin = "<sprite=2>";
    public const string HP = "<sprite=34>";
    public const string HeatingUp = "<sprite=5>";
    public const string CoolingDown = "<sprite=6>";
    public const string Overheat = "<sprite=7>";
    public const string CooledDown = "<sprite=10>";
    public const string Overheated = "<sprite=25>";
    public const string Overheating = "<sprite=27>";
    public const string CLOCK = "<sprite=19>";
    public const string Energy = "<sprite=12>";
    public const string Heat = "<sprite=7>";
    public const string WasteHeat = "<sprite=9>";
    public const string Cooling = "<sprite=10>";
    public const string Efficiency = "<sprite=33>";
    public const string Lvl = "<sprite=5>";
    public const string ArrowRight = "<sprite=28>";
    public const string Speedup = "<sprite=13>";
    public const string City = "<sprite=23>";
    public const string VideoAd = "<sprite=18>";

    public const string ColorError = "<color=#FF4B39>";
    public const string ColorWarning = "<color=#FECC66>";
    public const string ColorSuccess = "<color=#5ED97B>";
    public const string ColorInfo = "<color=#D6EFFE>";
    public const string ColorStable = "<color=#26AB60>";
    public const string ColorBlack = "<color=#000000>";
    public const string ColorWhite = "<color=#FFFFFF>";
    public const string ColorGray = "<color=#808080>";
    public const string ColorRed = "<color=#FF6969>";
    public const string ColorYellow = "<color=#FFC73D>";
    public const string ColorOrange = "<color=#FF9917>";
    /// <summary>
    /// The same value as ColorSuccess, but a separate constant, so changing one leaves the other.
    /// </summary>
    public const string ColorGreen = "<color=#5ED97B>";
    public const string ColorBlue = "<color=#00E5FF>";
    public const string ColorClose = "</color>";
    /// <summary>
    /// The last two of the eight digits are the alpha; at 00 the text is fully transparent.
    /// </summary>
    public const string ColorAlpha = "<color=#FFFFFF00>";

    /// <summary>
    /// ColorOrange and ColorAlpha have no member here, so they are reached only through their
    /// constants.
    /// </summary>
    public enum FontColor
    {
        /// <summary>
        /// Members count up from zero in this order, so Error is the default value and inserting
        /// one shifts the numbers of those after it.
        /// </summary>
        Error,
        Warning,
        Success,
        Info,
        Black,
        White,
        Gray,
        Red,
        Yellow,
        Green,
        Blue,
        BootingUp,
        Offline,
        Idle,
        Online,
        Overheated,
        Overheating,
        Stable,
    }
}
