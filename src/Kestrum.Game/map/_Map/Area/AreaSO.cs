namespace Brenvik;

/// <summary>An island. They are bought in a chain, each after the one before it.</summary>
public sealed class AreaSO : SaveableAsset
{
    public event Action? OnAreaUnlocked;

    public required int AreaIndex { get; init; }

    public required Term AreaName { get; init; }

    /// <summary>A cell near its middle. The island is all the land and shallows that can be reached from here.</summary>
    public required Cell Centre { get; init; }

    public bool IsUnlockedByDefault { get; init; }

    public bool IsBuildable { get; init; } = true;

    public bool IsPurchasable { get; init; } = true;

    /// <summary>Before research; what the player sees and pays is <see cref="Price"/>.</summary>
    public Cost UnlockCost { get; init; }

    public AreaSO? PreviousAreaSO { get; init; }

    /// <summary>The cells that the power line to it crosses, from a pole on the island before it to its plug.</summary>
    public IReadOnlyList<Cell> PowerLine { get; init; } = [];

    /// <summary>Where its energy label and, while it is locked, its sign stand.</summary>
    public Cell? LabelCell { get; init; }

    [Save] public bool IsUnlocked { get; set; }

    public double LastTickEnergyProduced { get; private set; }

    public Cost Price => UnlockCost.WithMultiplier(Math.Max(0, 1 - CityManagerSO.Instance.CurrentIslandPriceReductionPercentage));

    public static AreaSO? AreaByWorldPosition(Vector2 point) => Collider.Find<Area>(point)?.AreaSO;

    /// <summary>Whether it is its turn, whatever it costs.</summary>
    public bool CanUnlock() => IsPurchasable && PreviousAreaSO is null or { IsUnlocked: true };

    public bool CanAffordUnlock() => Price.CanAfford();

    /// <summary>Buys it. The caller has asked whether the player can pay. An island is never paid for twice.</summary>
    public bool Unlock()
    {
        if (IsUnlocked || !IsPurchasable || !CanUnlock())
            return false;

        Price.Spend();
        ForceUnlock();
        return true;
    }

    public void ForceUnlock()
    {
        IsUnlocked = true;
        OnAreaUnlocked?.Invoke();
    }

    public void ForceLock() => IsUnlocked = false;

    public void AddEnergyProduced(double amount) => LastTickEnergyProduced += amount;

    public void ResetEnergyProduction() => LastTickEnergyProduced = 0;

    protected override void StartupSetup()
    {
        base.StartupSetup();
        IsUnlocked = IsUnlockedByDefault;
    }

    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        IsUnlocked |= IsUnlockedByDefault;
    }

    protected override IEnumerable<ContentProblem> Validate() =>
        IsPurchasable && UnlockCost.Currency == null ? [Problem("unlockCost", "an island that is for sale needs a price")] : [];
}
