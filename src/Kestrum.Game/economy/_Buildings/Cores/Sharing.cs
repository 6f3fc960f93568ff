namespace Brenvik;

/// <summary>The neighbours that a heat producer or a cooler shares out among, in the grid's order of neighbours.</summary>
public interface ISharingNeighbours
{
    int Count { get; }

    /// <summary>What the neighbour at this place in the order would still take; nothing is offered at 0 or below.</summary>
    double NeedOf(int neighbour);

    /// <returns>How much of the amount it took.</returns>
    double Offer(int neighbour, double amount);
}

/// <summary>
/// How a heat producer hands out its heat and a cooler its cooling: first an even share for each neighbour that needs
/// any, fixed before the first is served, then what is left to each in order. What none of them takes is lost. The
/// autoplayer's planner reckons by this too, so that it plans for the game as it is.
/// </summary>
public static class Sharing
{
    /// <param name="available">What there is to give, less what was taken once it returns.</param>
    /// <returns>What the neighbours took in all.</returns>
    public static double ShareOut<T>(ref T neighbours, ref double available)
        where T : ISharingNeighbours, allows ref struct
    {
        int needy = 0;
        for (int neighbour = 0; neighbour < neighbours.Count; neighbour++)
            needy += neighbours.NeedOf(neighbour) > 0 ? 1 : 0;
        if (needy == 0)
            return 0;

        double given = 0;
        Serve(ref neighbours, available / needy, ref available, ref given);
        Serve(ref neighbours, double.PositiveInfinity, ref available, ref given);
        return given;
    }

    private static void Serve<T>(ref T neighbours, double atMostEach, ref double available, ref double given)
        where T : ISharingNeighbours, allows ref struct
    {
        for (int neighbour = 0; neighbour < neighbours.Count && available > 0; neighbour++)
        {
            double taken = neighbours.Offer(neighbour, Math.Min(atMostEach, available));
            available -= taken;
            given += taken;
        }
    }
}
