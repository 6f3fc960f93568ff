namespace Kestrum.Tools.Sounds.Music;

/// <summary>A bar of the tune: its chord, and the melody as a <see cref="Step.Read">pattern</see> of notes.</summary>
internal sealed record Bar(Chord Chord, string Melody)
{
    public const int Eighths = 8;

    public Bar(string chord, string melody) : this(Chord.Named(chord), melody)
    {
    }
}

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
