namespace Brenvik;

/// <summary>A kind of job that the university or the bank offers: its rarity, looks and how long it may take.</summary>
public abstract class TimedJobTypeSO : Asset
{
    /// <summary>Durations are drawn in steps of this many seconds above the shortest.</summary>
    public const int DurationStepSeconds = 5;

    public ContractRarity Rarity { get; init; }

    public required Term Name { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>Behind the name on its card and its running row.</summary>
    public Color RarityColor { get; init; } = Color.White;

    public int MinDurationMinutes { get; init; }

    public int MaxDurationMinutes { get; init; }

    /// <summary>The translated name, or the asset's own where the language has none.</summary>
    public string NameOrAssetName => Name.Text is { Length: > 0 } text ? text : AssetName;

    /// <summary>A whole number of steps above the shortest; a range too narrow for a step always gives the shortest.</summary>
    public double GetRandomDurationMinutes()
    {
        int span = (MaxDurationMinutes - MinDurationMinutes) * 60;
        int extra = span < DurationStepSeconds ? 0 : DurationStepSeconds * Chance.Whole(0, span / DurationStepSeconds + 1);
        return (MinDurationMinutes * 60 + extra) / 60.0;
    }
}
