namespace Brenvik;

/// <summary>What the city's models share: the text map with a block for each, its legend, and the look of the reveal.</summary>
public sealed class CityPlans : Asset
{
    public required TextMap Text { get; init; }

    public required IReadOnlyDictionary<char, Sprite> Legend { get; init; }

    public DissolveMaterial? DissolveMaterial { get; init; }

    protected override IEnumerable<ContentProblem> Validate() =>
        from mark in Text.Layers.Values.SelectMany(marks => marks).DistinctBy(mark => mark.Symbol)
        where !Legend.ContainsKey(mark.Symbol)
        select new ContentProblem(Text.Path, $"line {mark.Line}", $"'{mark.Symbol}' is not in {AssetName}'s legend");
}
