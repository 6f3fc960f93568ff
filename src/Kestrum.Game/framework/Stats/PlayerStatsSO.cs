/*
 * Keeps running totals, a peak income and hint flags in the save, and tells listeners when certain
 * totals grow. Game code reports through the methods, which change the property first and then
 * raise the matching event, if there is one. StartupSetup puts all of it back to zero or false,
 * and SaveLoaded checks the values that a save brought in.
 */
namespace Brenvik;

/// <summary>The player's lifetime statistics, and which one-time hints have been shown.</summary>
[AssetPath(nameof(PlayerStatsSO))]
public sealed class PlayerStatsSO : BvkScriptableSingleton<PlayerStatsSO>
{
    /// <summary>
    /// The events carry no value, so a handler reads the property, which is already updated.
    /// Loading and StartupSetup raise none of them, so a listener has to read the starting value
    /// itself.
    /// </summary>
    public event Action? OnSpeedupsUsedChanged;
    public event Action? OnBuildingsBuiltChanged;
    public event Action? OnEnergySoldChanged;
    public event Action? OnResearchCompletedChanged;
    public event Action? OnContractsCompletedChanged;
    public event Action? OnDepositsCompletedChanged;
    public event Action? OnObstaclesRemovedChanged;
    public event Action? OnQuestsClaimedChanged;
    public event Action? OnChaptersClaimedChanged;

    /// <summary>
    /// The setters are public, but assigning here directly raises no event; the methods below do
    /// both.
    /// </summary>
    [Save] public int TotalSpeedupsUsed { get; set; }
    [Save] public int TotalBuildingsBuilt { get; set; }
    [Save] public int TotalBuildingsDestroyed { get; set; }
    [Save] public double TotalWasteHeatDissipated { get; set; }
    [Save] public int TotalBuildingsCooledByHand { get; set; }
    [Save] public bool FirstCoolerUpgradeHintShown { get; set; }
    [Save] public bool HeatProducerConnectHintShown { get; set; }

    /// <summary>The cash cap at which the bank last said it was full, so that it says so once for each cap; 0 before.</summary>
    [Save] public double CashCapPointedAt { get; set; }

    /// <summary>The same for the research points' cap and the archive.</summary>
    [Save] public double ResearchPointsCapPointedAt { get; set; }

    [Save] public double TotalEnergySold { get; set; }
    [Save] public int TotalResearchCompleted { get; set; }
    [Save] public int TotalContractsCompleted { get; set; }
    [Save] public int TotalDepositsCompleted { get; set; }
    [Save] public double PeakCashIncomePerMinute { get; set; }
    [Save] public int TotalObstaclesRemoved { get; set; }
    [Save] public int TotalQuestsClaimed { get; set; }
    [Save] public int TotalChaptersClaimed { get; set; }

    public void IncrementSpeedupsUsed()
    {
        TotalSpeedupsUsed++;
        OnSpeedupsUsedChanged?.Invoke();
    }

    public void IncrementBuildingsBuilt()
    {
        TotalBuildingsBuilt++;
        OnBuildingsBuiltChanged?.Invoke();
    }

    /// <summary>
    /// No event goes with this total, so a display of it has to read it again by itself.
    /// </summary>
    public void IncrementBuildingsDestroyed() => TotalBuildingsDestroyed++;

    public void AddWasteHeatDissipated(double amount)
    {
        // Zero, negative and NaN amounts all fail this test, so the total can only grow here.
        if (amount > 0)
            TotalWasteHeatDissipated += amount;
    }

    public void AddBuildingsCooledByHand() => TotalBuildingsCooledByHand++;

    /// <summary>
    /// Calling it again changes nothing; the flag stays set until StartupSetup clears it.
    /// </summary>
    public void SetFirstCoolerUpgradeHintShown() => FirstCoolerUpgradeHintShown = true;

    public void SetHeatProducerConnectHintShown() => HeatProducerConnectHintShown = true;

    public void AddEnergySold(double amount)
    {
        // The event is inside the test as well, so a sale of nothing does not wake the listeners.
        if (amount > 0)
        {
            TotalEnergySold += amount;
            OnEnergySoldChanged?.Invoke();
        }
    }

    public void IncrementResearchCompleted()
    {
        TotalResearchCompleted++;
        OnResearchCompletedChanged?.Invoke();
    }

    public void IncrementContractsCompleted()
    {
        TotalContractsCompleted++;
        OnContractsCompletedChanged?.Invoke();
    }

    public void IncrementDepositsCompleted()
    {
        TotalDepositsCompleted++;
        OnDepositsCompletedChanged?.Invoke();
    }

    public void RecordPeakCashIncomeIfHigher(double cashPerMinute)
    {
        // Keeps the highest value seen: with a peak of 120, a report of 90 is ignored and one of
        // 150 becomes the new peak. NaN compares false and is ignored too.
        if (cashPerMinute > PeakCashIncomePerMinute)
            PeakCashIncomePerMinute = cashPerMinute;
    }

    public void IncrementObstaclesRemoved()
    {
        TotalObstaclesRemoved++;
        OnObstaclesRemovedChanged?.Invoke();
    }

    /// <summary>
    /// Counts into TotalQuestsClaimed and raises OnQuestsClaimedChanged, despite the different word
    /// in its name.
    /// </summary>
    public void IncrementQuestsCompleted()
    {
        TotalQuestsClaimed++;
        OnQuestsClaimedChanged?.Invoke();
    }

    public void IncrementChaptersClaimed()
    {
        TotalChaptersClaimed++;
        OnChaptersClaimedChanged?.Invoke();
    }

    /// <summary>Every statistic is a count or a sum of something done.</summary>
    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        // Runs after the base step and covers this whole object, so a statistic that may rightly
        // be negative would not fit in this class.
        SavedBounds.NoneNegative(this);
    }

    protected override void StartupSetup()
    {
        // Each saved property is reset by name in these lines. A new one must be added here too,
        // or it keeps its old value through the setup.
        TotalSpeedupsUsed = TotalBuildingsBuilt = TotalBuildingsDestroyed = TotalBuildingsCooledByHand = 0;
        TotalResearchCompleted = TotalContractsCompleted = TotalDepositsCompleted = TotalObstaclesRemoved = 0;
        TotalQuestsClaimed = TotalChaptersClaimed = 0;
        TotalWasteHeatDissipated = TotalEnergySold = PeakCashIncomePerMinute = CashCapPointedAt = ResearchPointsCapPointedAt = 0;
        FirstCoolerUpgradeHintShown = HeatProducerConnectHintShown = false;
        // The base step comes last, so it runs with the statistics already cleared.
        base.StartupSetup();
    }
}
