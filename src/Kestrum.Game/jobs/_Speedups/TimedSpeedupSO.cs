using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>A fixed cut, used from the player's stock or, when there is none, bought on the spot.</summary>
public sealed class TimedSpeedupSO : SpeedupSO
{
    /// <summary>How near another row must come to what is left for it to make this one needless.</summary>
    private const double CoverShare = 0.8;

    /// <summary>The price of one use without stock; none for a speedup that can only be given.</summary>
    public Cost? BuyCost { get; init; }

    /// <summary>Leaves it out of the panel for a short timer that another row already covers.</summary>
    public bool HideIfShortTarget { get; init; }

    /// <summary>A timer at least this long in all always shows it.</summary>
    public double MinTargetDuration { get; init; } = 3600;

    public required Term UseLoc { get; init; }

    public required Term BuyAndUseLoc { get; init; }

    /// <summary>Given the stock as {0}.</summary>
    public required Term OwnedCountLeftLoc { get; init; }

    /// <summary>Never below 0.</summary>
    [Save] public int OwnedCount { get; set; }

    public override double SpeedupSeconds => BaseSpeedupSeconds;

    /// <summary>Its title is a format that is given the time.</summary>
    public override string Title => TitleLoc.Format(TimeTools.FormatShort(SpeedupTime));

    /// <summary>The time in words, as rewards name it.</summary>
    public string ShortTitle => TimeTools.FormatLong(SpeedupTime);

    public bool HasOwned => OwnedCount > 0;

    public bool HasBuyCost => BuyCost is { Currency: not null, Amount: > 0 };

    /// <param name="count">May be negative; the stock stops at 0.</param>
    public void AddOwned(int count) => OwnedCount = (int)Math.Clamp((long)OwnedCount + count, 0, int.MaxValue);

    public void SetOwned(int count) => OwnedCount = Math.Max(0, count);

    public void EditorAddOneSpeedup() => AddOwned(1);

    public void EditorAddTenSpeedups() => AddOwned(10);

    /// <summary>Stock and price are not asked: a purchase that cannot be paid is refused when it is pressed.</summary>
    public override bool CanUse(ISpeedupable? target) => target is { RemainingTimeSeconds: > 0 };

    public override bool Use(ISpeedupable? target)
    {
        if (!CanUse(target))
            return false;

        if (HasOwned)
            OwnedCount--;
        else if (BuyCost is { } price && HasBuyCost && price.CanAfford())
            Buy(price, target!);
        else
            return false;

        target!.ApplySpeedup(Math.Min(SpeedupSeconds, target.RemainingTimeSeconds));
        TrackUsage();
        ShowActivatedToast(target);
        return true;
    }

    public override string GetButtonText(ISpeedupable? target) => (HasOwned ? UseLoc : BuyAndUseLoc).Text;

    public override string GetButtonSubText(ISpeedupable? target) =>
        HasOwned ? OwnedCountLeftLoc.Format(OwnedCount) : HasBuyCost ? BuyCost!.Value.ToString() : "N/A";

    public override bool IsButtonInteractable(ISpeedupable? target) => target != null;

    public override string GetSpeedupDescription(ISpeedupable? target) =>
        ReduceRemainingTimeLoc.Format(TimeTools.FormatShort(SpeedupTime));

    public override ButtonColor GetButtonColor(ISpeedupable? target) => HasOwned ? ButtonColor.Green : ButtonColor.Yellow;

    /// <summary>
    /// Hidden only for a short timer when another entry, usable now or not, cuts nearly all that is left. The panel
    /// shows a speedup in stock whatever this says.
    /// </summary>
    public override bool ShouldShowInPanel(ISpeedupable? target, IReadOnlyList<SpeedupSO?> allSpeedups)
    {
        if (target == null || !HideIfShortTarget || target.TotalDurationSeconds >= MinTargetDuration)
            return true;

        double remaining = target.RemainingTimeSeconds;
        return !allSpeedups.Any(other => other != null && other != this && other.SpeedupSeconds >= CoverShare * remaining);
    }

    /// <summary>How the analytics name the kind of a timer: the timed jobs by the class that holds their timer.</summary>
    public static string GetSpeedupSourceType(ISpeedupable? target) => target switch
    {
        null => "unknown",
        OngoingResearchData => "research",
        _ => target.GetType().Name switch
        {
            "ContractSlot" => "contract",
            "DepositSlot" => "deposit",
            "OngoingObstacleRemovalData" => "obstacle",
            var name => target switch
            {
                Asset asset => asset.AssetName,
                Component component => component.Node.Name,
                _ => name,
            },
        },
    };

    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        SavedBounds.NoneNegative(this);
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        OwnedCount = 0;
    }

    /// <summary>Coins are the currency that the analytics follow the spending of; a price in another is only paid.</summary>
    private void Buy(Cost price, ISpeedupable target)
    {
        if (TelemetryManager.Instance is { } telemetry && ShopManagerSO.Instance?.CoinCurrency is { } coins
            && price.Currency == coins)
        {
            telemetry.LogPremiumSpend(
                "coin", price.Amount, "speedup", AssetName, "speedup_panel", GetSpeedupSourceType(target), coins.Amount - price.Amount);
        }

        price.Spend();
    }
}
