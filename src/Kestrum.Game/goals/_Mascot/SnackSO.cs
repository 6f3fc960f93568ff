using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>A kind of snack for the mascot: what it is worth in HP, the stock of it, and its price when there is none.</summary>
public sealed class SnackSO : SaveableAsset
{
    public required Sprite Icon { get; init; }

    public required Term Name { get; init; }

    public required Term Description { get; init; }

    [Range(0.0, 1_000_000.0)]
    public double HPValue { get; init; } = 10;

    /// <summary>One snack bought on the spot when none is in stock; none for a snack that can only be given.</summary>
    public Cost? BuyCost { get; init; }

    /// <summary>The stock of a new game.</summary>
    [Range(0, 1000)]
    public int InitialCount { get; init; }

    /// <summary>Never below 0. It changes without an event; screens read it when they redraw.</summary>
    [Save] public int OwnedCount { get; set; }

    public bool HasOwned => OwnedCount > 0;

    public bool HasBuyCost => BuyCost is { Currency: not null, Amount: > 0 };

    public bool CanBuy => HasBuyCost && BuyCost!.Value.CanAfford();

    public bool CanUse => HasOwned || CanBuy;

    /// <summary>Takes one from stock or, with none left, pays for one that is eaten at once.</summary>
    public bool UseOne()
    {
        if (HasOwned)
        {
            OwnedCount--;
            return true;
        }

        if (!CanBuy)
            return false;

        LogPremiumSink("mascot_snack_use");
        BuyCost!.Value.Spend();
        return true;
    }

    /// <summary>Buys one for the stock.</summary>
    public bool Buy()
    {
        if (!CanBuy)
            return false;

        LogPremiumSink("mascot_snack_buy");
        BuyCost!.Value.Spend();
        AddOwned(1);
        return true;
    }

    /// <param name="count">May be negative; the stock stops at 0.</param>
    public void AddOwned(int count) => OwnedCount = (int)Math.Clamp((long)OwnedCount + count, 0, int.MaxValue);

    public void SetOwned(int count) => OwnedCount = Math.Max(0, count);

    public void EditorAddOne() => AddOwned(1);

    public void EditorAddTen() => AddOwned(10);

    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        SavedBounds.NoneNegative(this);
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        OwnedCount = InitialCount;
    }

    /// <summary>Told just before the price is spent; the balance after is only told of coins.</summary>
    private void LogPremiumSink(string sinkType)
    {
        if (TelemetryManager.Instance is not { } telemetry || BuyCost is not { Currency: { } currency } price)
            return;

        telemetry.LogPremiumSpend(
            currency.FontTag is { Length: > 0 } tag ? tag : currency.AssetName,
            price.Amount,
            sinkType,
            AssetName,
            "mascot_snack",
            balanceAfter: ShopManagerSO.BalanceAfter(price));
    }
}
