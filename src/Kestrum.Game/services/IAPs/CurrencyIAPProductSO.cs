using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>A pack of one currency sold for money.</summary>
public sealed class CurrencyIAPProductSO : SaveableAsset
{
    public required string ProductId { get; init; }

    public CostReward? Reward { get; init; }

    [Range(0, 10_000)]
    public int BonusPercent { get; init; }

    [Save] public int BoughtCount { get; set; }

    /// <summary>Filled in by the checkout once it knows the prices.</summary>
    public string LocalizedPriceString { get; set; } = "";

    /// <summary>The price in whole currency, as the checkout asks for it.</summary>
    [Range(0.0, 10_000.0)]
    public double Price { get; init; }

    public IAPProductType Type => IAPProductType.Consumable;

    /// <summary>How the checkout and the analytics name it, in plain words: "450 Coins".</summary>
    public string Title => Reward?.Cost is { Currency: { } currency } cost
        ? $"{currency.FormatAmount(cost.Amount)} {currency.Name.Text}"
        : ProductId;

    public bool CanPurchase => true;

    public bool HasBonus => BonusPercent > 0;

    public void Purchase() => IAPManagerSO.Instance.PurchaseByProductId(ProductId);

    /// <summary>A pack without a reward counts the purchase and shows nothing.</summary>
    public void OnPurchaseSuccess()
    {
        BoughtCount++;
        if (Reward != null)
            RewardSequenceManagerSO.Instance.ShowReward(Reward);
    }

    public void EditorGrant() => OnPurchaseSuccess();

    public void EditorResetBoughtCount() => BoughtCount = 0;

    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        BoughtCount = SavedBounds.Count(BoughtCount, $"'{SaveName}_{nameof(BoughtCount)}'");
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        BoughtCount = 0;
    }
}
