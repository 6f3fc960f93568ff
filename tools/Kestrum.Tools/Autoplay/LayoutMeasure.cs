namespace Kestrum.Tools.Autoplay;

/// <summary>How an island's layouts earned against random ones of the same buildings on the same cells.</summary>
/// <param name="Own">Cash and energy a second for the layout the player had built.</param>
/// <param name="Fresh">The same for the player's plan for those buildings laid afresh on those cells.</param>
/// <param name="Randoms">Cash and energy a second for each random arrangement.</param>
/// <param name="Kinds">How many of each type stand there, and at which level, most first.</param>
/// <param name="OneWay">Whether the buildings can stand on those cells in only one way, as where each kind fits only its own ground.</param>
internal sealed record LayoutMeasure(int Chapter, string Island, int Buildings, string Kinds, Output Own, Output Fresh, IReadOnlyList<Output> Randoms,
    bool OneWay)
{
    /// <summary>The thoughtful layout's, which the claim is about.</summary>
    public double Ratio => RatioOf(Fresh.Cash, each => each.Cash);

    /// <summary>The same for energy, which the city's lower price for a surplus does not flatten.</summary>
    public double EnergyRatio => RatioOf(Fresh.Energy, each => each.Energy);

    /// <summary>The player's own layout's, which may be a patchwork of older plans.</summary>
    public double OwnRatio => RatioOf(Own.Cash, each => each.Cash);

    /// <summary>
    /// Whether no arrangement tried makes anything, as where nothing on the island can cool its power sources: then no
    /// layout is better or worse than another.
    /// </summary>
    public bool EarnsNothing => Own.Energy <= 0 && Fresh.Energy <= 0 && Randoms.All(each => each.Energy <= 0);

    private double RatioOf(double layout, Func<Output, double> of) => ProofSums.Ratio(layout, [.. Randoms.Select(of)]);
}
