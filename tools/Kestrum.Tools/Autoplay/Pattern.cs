namespace Kestrum.Tools.Autoplay;

/// <summary>
/// A layout that repeats over the hexagons: the cell's colour is its slanted column plus a step per row, counted round
/// a period, and each colour has a role. It is chosen for how many power sources one heat source and one cooler can
/// serve, so that a heat source and a cooler stand among as many power sources as they can keep going, and every power
/// source touches both.
/// </summary>
internal sealed record Pattern(int Period, int Step, Player.Role[] Roles)
{
    /// <summary>The most power sources that a pattern lets one heat source or cooler serve.</summary>
    public const int MostServed = 5;

    /// <summary>
    /// One power source to each heat source and cooler: every cell touches three of each other colour. With more, the
    /// heat source and the cooler sit where a cell's neighbours run through all the other colours.
    /// </summary>
    public static Pattern For(int served) => Math.Clamp(served, 1, MostServed) switch
    {
        1 => new(3, 2, [Player.Role.Heat, Player.Role.Power, Player.Role.Cool]),
        2 => new(4, 2, [Player.Role.Heat, Player.Role.Power, Player.Role.Cool, Player.Role.Power]),
        3 => new(5, 2, [Player.Role.Heat, Player.Role.Power, Player.Role.Power, Player.Role.Cool, Player.Role.Power]),
        4 => new(6, 3, [Player.Role.Heat, Player.Role.Power, Player.Role.Power, Player.Role.Cool, Player.Role.Power, Player.Role.Power]),
        _ => new(7, 3, [Player.Role.Heat, Player.Role.Power, Player.Role.Power, Player.Role.Cool, Player.Role.Power, Player.Role.Power, Player.Role.Power]),
    };

    /// <summary>How many power sources it gives each heat source and cooler.</summary>
    public int Served => Period - 2;

    /// <param name="shift">Turns the pattern by so many colours, so that it lies differently on each island.</param>
    public Player.Role RoleOf(Cell cell, int shift) => Roles[Colour(cell, shift)];

    /// <summary>
    /// The column is counted along the slant of the rows, as though odd rows did not lie half a cell further right, so
    /// that the six neighbours differ from the cell by one column, by one row, or by one of each the opposite ways.
    /// </summary>
    public int Colour(Cell cell, int shift)
    {
        int column = cell.X - (cell.Y >> 1);
        return (((column + Step * cell.Y + shift) % Period) + Period) % Period;
    }
}
