namespace Brenvik;

/// <summary>
/// The measures, colours, text styles and panels of the interface. A layout uses these and no numbers of its own.
/// </summary>
public static partial class Theme
{
    public const float Margin = 32;
    public const float Gap = 24;
    public const float GapSmall = 12;
    public const float CardPadding = 20;

    /// <summary>The widest that a screen gets, however wide the window is.</summary>
    public const float ColumnWidth = 1080;

    /// <summary>The tallest that a sheet gets, which leaves the currencies in view above it.</summary>
    public const float SheetHeight = 1740;

    public const float WindowWidth = 968;

    /// <summary>The tallest that a window gets before its content scrolls.</summary>
    public const float WindowHeight = 1500;

    public const float WindowPadding = 48;

    public const float HeaderHeight = 164;
    public const float PillHeight = 104;
    public const float BarHeight = 26;
    public const float BarHeightLarge = 44;
    public const float BadgeSize = 68;

    public const float IconSmall = 64;
    public const float IconMedium = 100;
    public const float IconLarge = 180;

    public const float LogoWidth = 900;
    public const float PortraitSize = 460;

    public const float ButtonSmall = 90;
    public const float ButtonMedium = 112;
    public const float ButtonLarge = 128;
    public const float ButtonNavigation = 172;
    public const float ButtonClose = 108;
    public const float ButtonWidth = 250;
    public const float ButtonWide = 440;

    /// <summary>Four of these fit side by side along the bottom of the HUD.</summary>
    public const float HudButtonWidth = 236;

    /// <summary>The part of a button's height that lies below its face.</summary>
    public const float ButtonLip = 17;

    /// <summary>No text may shrink below this, or it cannot be read in the smallest window.</summary>
    public const float SmallestText = 28;

    public static readonly Color Secondary = Color.Hex(0xA9BCE8);
    public static readonly Color Detail = Color.Hex(0xD6EFFE);
    public static readonly Color Output = Color.Hex(0xFECC66);
    public static readonly Color Gain = Color.Hex(0x5ED97B);
    public static readonly Color Lacking = Color.Hex(0xFF6969);
    public static readonly Color Running = Color.Hex(0x00E5FF);
    public static readonly Color Maxed = Color.Hex(0xFFC73D);
    public static readonly Color Locked = Color.Hex(0x808080);
    public static readonly Color CashFill = Color.Hex(0x3FC162);
    public static readonly Color ResearchFill = Color.Hex(0x9C6BF2);
    public static readonly Color Sea = Color.Hex(0x187AD5);
    public static readonly Color Grass = Color.Hex(0x86D250);
    public static readonly Color Dimmed = Color.Hex(0x081040, 0.7f);

    public static readonly TextStyle Hero = new(BlackFont, 96, Color.White);
    public static readonly TextStyle Banner = new(BlackFont, 84, Color.White);
    public static readonly TextStyle Title = new(BlackFont, 64, Color.White);
    public static readonly TextStyle Heading = new(BlackFont, 48, Color.White);
    public static readonly TextStyle Caption = new(BlackFont, 42, Color.White);
    public static readonly TextStyle Figure = new(BlackFont, 38, Color.White);
    public static readonly TextStyle Body = new(BoldFont, 40, Detail);
    public static readonly TextStyle Small = new(BoldFont, 34, Secondary);
    public static readonly TextStyle Speech = new(BlackFont, 40, Color.Hex(0x152147));

    private const string BlackFont = "Nunito-Black";
    private const string BoldFont = "Nunito-Bold";

    /// <summary>For text that stands over artwork.</summary>
    public static Label Outlined(this Label label) => label.InVariant("Outline");

    /// <summary>For text on a coloured face.</summary>
    public static Label Shadowed(this Label label) => label.InVariant("Shadow");

    private static Label InVariant(this Label label, string materialType)
    {
        label.Attach(new GlyphFontMaterialOverride(materialType));
        return label;
    }
}
