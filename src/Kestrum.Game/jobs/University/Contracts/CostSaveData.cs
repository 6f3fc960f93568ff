namespace Brenvik;

/// <summary>An amount and its currency, known by the asset's name; no name for an amount of nothing.</summary>
[Serializable]
public struct CostSaveData
{
    public string? CurrencyName;
    public double Amount;

    public static CostSaveData FromCost(Cost? cost) => new() { CurrencyName = cost?.Currency.AssetName, Amount = cost?.Amount ?? 0 };
}
