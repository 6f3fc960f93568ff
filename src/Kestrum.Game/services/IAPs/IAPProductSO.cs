using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>
/// An offer or product sold for money: its rewards, the goals that must be met before it is shown, and an optional
/// window that opens the first time the player is shown it. The window runs on the device's clock.
/// </summary>
public sealed class IAPProductSO : SaveableAsset
{
    public required string ProductId { get; init; }

    public IAPProductType Type { get; init; } = IAPProductType.Consumable;

    public required Term Title { get; init; }

    public required Term Description { get; init; }

    /// <summary>On its button in the HUD's strip.</summary>
    public required Sprite Icon { get; init; }

    public Sprite? Banner { get; init; }

    /// <summary>Granted in this order.</summary>
    public IReadOnlyList<Reward> Rewards { get; init; } = [];

    public IReadOnlyList<Requirement> Requirements { get; init; } = [];

    public bool HasTimeLimit { get; init; }

    [Range(0.0, 24.0 * 365)]
    public double DurationHours { get; init; } = 24;

    /// <summary>The zero date until it is first shown.</summary>
    [Save] public DateTime OfferActivatedAt { get; set; }

    public bool IsPopular { get; init; }

    [Range(0, 100)]
    public int DiscountPercent { get; init; }

    [Range(0, 10_000)]
    public int BonusPercent { get; init; }

    public int SortOrder { get; init; }

    /// <summary>0 sells it without end.</summary>
    [Range(0, 1_000_000)]
    public int MaxPurchaseCount { get; init; }

    [Save] public int BoughtCount { get; set; }

    /// <summary>Filled in by the checkout once it knows the prices.</summary>
    public string LocalizedPriceString { get; set; } = "";

    /// <summary>The price in whole currency, as the checkout asks for it.</summary>
    [Range(0.0, 10_000.0)]
    public double Price { get; init; }

    public bool IsOfferActivated => OfferActivatedAt != default;

    public bool RequirementsMet => Requirements.All(requirement => requirement.IsMet);

    public bool IsWithinTimeWindow => !HasTimeLimit || !IsOfferActivated || Device.UtcNow <= WindowEnd;

    public bool IsExpired => HasTimeLimit && IsOfferActivated && Device.UtcNow > WindowEnd;

    public TimeSpan TimeRemaining => HasTimeLimit && IsOfferActivated && WindowEnd - Device.UtcNow is var left && left > TimeSpan.Zero
        ? left
        : TimeSpan.Zero;

    public float TimeRemainingNormalized => !HasTimeLimit || !IsOfferActivated || DurationHours <= 0
        ? 1
        : (float)Math.Clamp(TimeRemaining.TotalHours / DurationHours, 0, 1);

    public bool IsAvailable => RequirementsMet && IsWithinTimeWindow;

    public bool CanPurchase => IsAvailable && (MaxPurchaseCount == 0 || BoughtCount < MaxPurchaseCount);

    public bool IsSoldOut => MaxPurchaseCount > 0 && BoughtCount >= MaxPurchaseCount;

    public bool IsTimeLimitedOffer => HasTimeLimit;

    public bool HasRequirements => Requirements.Count > 0;

    public bool IsSingleReward => Rewards.Count == 1;

    public bool HasDiscount => DiscountPercent > 0;

    public bool HasBonus => BonusPercent > 0;

    private DateTime WindowEnd => OfferActivatedAt.AddHours(DurationHours);

    /// <summary>Opens the window once and for good; a load restores it, nothing else clears it.</summary>
    public void TryActivateOffer()
    {
        if (!HasTimeLimit || IsOfferActivated || !RequirementsMet)
            return;

        OfferActivatedAt = Device.UtcNow;
        TelemetryManager.Instance?.LogOfferActivated(ProductId, AssetName, DurationHours);
    }

    public void Purchase()
    {
        if (CanPurchase)
            IAPManagerSO.Instance.Purchase(this);
    }

    public void OnPurchaseSuccess()
    {
        BoughtCount++;
        if (Rewards.Count > 0)
            RewardSequenceManagerSO.Instance.ShowRewards([.. Rewards]);
    }

    public void EditorGrantRewards() => OnPurchaseSuccess();

    public void EditorResetBoughtCount() => BoughtCount = 0;

    /// <summary>A window opened later than now, by the device's clock, would never close, or end past the last date.</summary>
    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        OfferActivatedAt = SavedBounds.NotAfter(OfferActivatedAt, Device.UtcNow, $"'{SaveName}_{nameof(OfferActivatedAt)}'");
        BoughtCount = SavedBounds.Count(BoughtCount, $"'{SaveName}_{nameof(BoughtCount)}'");
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        OfferActivatedAt = default;
        BoughtCount = 0;
    }
}
