namespace Kestrum.Tools.Sounds.Music;

/// <summary>Something to play in a bar: when, and for how many eighths.</summary>
internal readonly record struct Step(string Symbol, int Eighth, int Length)
{
    /// <summary>Reads a pattern of one symbol per eighth, in which "." is a rest and "-" holds the symbol before it.</summary>
    public static IEnumerable<Step> Read(string pattern)
    {
        var symbols = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (symbols.Length != Bar.Eighths)
            throw new FormatException($"'{pattern}' does not fill one bar.");

        return symbols
            .Select((symbol, eighth) => new Step(symbol, eighth, 1 + symbols.Skip(eighth + 1).TakeWhile(s => s == "-").Count()))
            .Where(step => step.Symbol is not ("." or "-"));
    }
}
