using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>
/// Minutes of the player's current cash or research-point income, bought with coins at what that much time costs to
/// speed up. Amount and price are read afresh each time, from the live income and the speedup prices.
/// </summary>
public sealed class CoinCurrencyPackSO : Asset
{
    public required CurrencySO Currency { get; init; }

    [Range(0.1, 100_000.0)]
    public float DurationMinutes { get; init; } = 30;

    public required SpeedupGroupSO SpeedupGroup { get; init; }

    /// <summary>Only shown; the amount does not change with it.</summary>
    [Range(0, 10_000)]
    public int BonusPercent { get; init; }

    /// <summary>0 without income, and then it cannot be bought.</summary>
    public double PackAmount => CurrencyIncomeProvider.GetIncomePerSecond(Currency) is > 0 and var perSecond
        ? perSecond * DurationMinutes * 60
        : 0;

    /// <summary>None when the group cannot price time.</summary>
    public Cost? CoinCost => SpeedupGroup?.Currency is { } coins
        ? new Cost(coins, TimeToCoinsCalculator.CalculateMinimalCost(TimeSpan.FromMinutes(DurationMinutes), SpeedupGroup))
        : null;

    public bool CanPurchase => PackAmount > 0 && CoinCost is { } price && price.CanAfford();

    public bool HasBonus => BonusPercent > 0;

    public string DebugPackAmount => PackAmount is > 0 and var amount ? NumbersTools.FormatShort(amount) : "No income";

    public string DebugCoinCost => CoinCost?.ToString() ?? "N/A";

    /// <returns>False, with nothing spent or logged, when there is no income, no price or not enough coins.</returns>
    public bool TryPurchase()
    {
        double amount = PackAmount;
        if (amount <= 0 || CoinCost is not { } price || !price.CanAfford())
            return false;

        TelemetryManager.Instance?.LogPremiumSpend(
            price.Currency.FontTag is { Length: > 0 } tag ? tag : price.Currency.AssetName,
            price.Amount,
            "coin_pack_purchase",
            AssetName,
            "coin_pack",
            Currency?.SaveName is { Length: > 0 } saveName ? saveName : "UnknownCurrency",
            ShopManagerSO.BalanceAfter(price));
        price.Spend();
        RewardSequenceManagerSO.Instance.ShowReward(new CostReward(new Cost(Currency!, amount)));
        return true;
    }

    /// <summary>For trying out: the amount, past the cap.</summary>
    public void EditorGrant()
    {
        if (PackAmount is > 0 and var amount)
            Currency.Grant(amount, ignoreCap: true);
        else
            Log.Warning("CoinCurrencyPack: No income — nothing to grant.");
    }
}
