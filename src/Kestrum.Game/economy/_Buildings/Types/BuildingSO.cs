namespace Brenvik;

/// <summary>A type of building: what it is called, what it costs, where it may stand, and those of it that do.</summary>
public abstract class BuildingSO : SaveableAsset
{
    private readonly List<Building> buildings = [];

    public required Sprite Icon { get; init; }

    public required Term Name { get; init; }

    public required Term Desc { get; init; }

    public string FontTag { get; init; } = "";

    public required IReadOnlyList<Cost> InitialBuildCost { get; init; }

    public bool PriceBasedOnCount { get; init; }

    public bool IsDestroyable { get; init; } = true;

    public required IReadOnlyList<TileSO> CanBuildOn { get; init; }

    public required BuildingLook BuildingBlueprint { get; init; }

    /// <summary>Those that stand, in the order in which they were placed.</summary>
    public IReadOnlyList<Building> Buildings => buildings;

    /// <summary>Those that still wait for the map are among them, or a save written meanwhile would lose them.</summary>
    [Save]
    public List<BuildingSave>? BuildingSaves
    {
        get =>
        [
            .. buildings.Select(building => new BuildingSave { TilePosition = building.TilePosition.Vector3IntSerialized() }),
            .. BuildSystemV2SO.Instance.PendingBuildingsOf(this),
        ];
        set => BuildSystemV2SO.Instance.LoadBuildings(this, value);
    }

    public virtual string DisplayName => Name.Text;

    public string BasicInfoTitle => $"Base Info: {Name}: {Desc}.";

    public abstract ResearchSO? BaseResearch { get; }

    public bool IsUnlocked => Level > 0;

    /// <summary>As the player counts: 1 once it is unlocked, and 0 before.</summary>
    public int Level => BaseResearch?.CurrentLevel + 1 ?? 0;

    public abstract Color BuildingTypeColor { get; }

    public IReadOnlyList<InfoRow> SimpleBuildInfo =>
        [new(LocalizedTerms.General_Cost, CurrentBuildCost.FormattedString(newLineSeparator: true, color: true)), OutputRow];

    public virtual IReadOnlyList<InfoRow> DetailedBuildInfo => SimpleBuildInfo;

    public static double PriceReductionMultiplier => 1 - CityManagerSO.Instance.CurrentBuildingPriceReductionPercentage;

    public static double SellRefundMultiplier => CityManagerSO.Instance.CurrentBuildingSellRefundPercentage;

    public List<Cost> CurrentBuildCost => CalculateCost(buildings.Count);

    /// <summary>What the last one placed would cost today.</summary>
    public List<Cost> PreviousBuildCost => CalculateCost(Math.Max(0, buildings.Count - 1));

    protected abstract InfoRow OutputRow { get; }

    public static double GetBuildingCostScalingMultiplier(int count) =>
        Math.Pow(CityManagerSO.Instance.CurrentBuildingCostMultiplier, count);

    /// <summary>The price of one more when so many stand.</summary>
    public List<Cost> CalculateCost(int count) => InitialBuildCost
        .WithMultiplier(PriceBasedOnCount ? GetBuildingCostScalingMultiplier(count) : 1)
        .WithMultiplier(PriceReductionMultiplier);

    public List<Cost> SellCost() => PreviousBuildCost.WithMultiplier(SellRefundMultiplier);

    public bool CanBuildOnTile(TileSO tile) => CanBuildOn.Contains(tile);

    /// <summary>A building of this type with its looks, not yet in the scene.</summary>
    public abstract Building CreateBuilding();

    public void RegisterBuilding(Building building)
    {
        buildings.Add(building);
        PlayerStatsSO.Instance.IncrementBuildingsBuilt();
    }

    public void UnregisterBuilding(Building building)
    {
        buildings.Remove(building);
        PlayerStatsSO.Instance.IncrementBuildingsDestroyed();
    }

    /// <summary>A new player's taps only cool; the info panel waits until a cooler has worked once.</summary>
    public void Tap(Building building)
    {
        building.Tap();
        if (BuildSystemV2SO.Instance.BuildMode == BuildMode.None && PlayerStatsSO.Instance.TotalWasteHeatDissipated > 0)
            UIManager.ShowBuildingInfoUI(building);
    }

    public void LongTap(Building building) => building.LongTap();

    /// <summary>The name of a type that comes in numbered tiers.</summary>
    protected string Numbered(int displayIndex) => FormattableString.Invariant($"{Name} #{Math.Max(1, displayIndex)}");

    protected override IEnumerable<ContentProblem> Validate() =>
        InitialBuildCost.PriceListFaults().Select(fault => Problem("initialBuildCost", fault));
}

/// <summary>A type whose working values are those of its research's current level, and 0 without one.</summary>
public abstract class BuildingSO<TResearch> : BuildingSO
    where TResearch : ResearchSO
{
    public required TResearch Research { get; init; }

    public override ResearchSO BaseResearch => Research;
}
