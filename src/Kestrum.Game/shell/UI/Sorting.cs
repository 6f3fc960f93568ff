namespace Brenvik;

/// <summary>What is drawn over what.</summary>
public static class Sorting
{
    // The layers of the world.
    public const int Water = 0;
    public const int Land = 1;
    public const int Standing = 2;
    public const int Effects = 3;
    public const int Texts = 4;

    /// <summary>
    /// Amounts and names that pop up and pass: over the plates that stand, so that none hides them, though they keep clear
    /// of the plates as they do of the HUD.
    /// </summary>
    public const int Floats = 5;

    public const int Overlay = 6;
    public const int Speech = 7;

    /// <summary>In the standing layer, the orders that each row of the map has to itself.</summary>
    public const int OrdersPerRow = 100;

    /// <summary>In the land layer, the order of the marks on cells.</summary>
    public const int MarksOnLand = 10;

    // The canvases on the screen.
    public const int Hud = 0;
    public const int Windows = 50;
    public const int Rewards = 70;
    public const int RewardPopups = 80;
    public const int Toasts = 90;
    public const int Advert = 95;
    public const int Console = 97;
    public const int LoadingScreen = 100;
    public const int Cursor = 200;
}
