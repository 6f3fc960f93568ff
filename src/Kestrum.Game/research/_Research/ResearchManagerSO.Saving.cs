namespace Brenvik;

public sealed partial class ResearchManagerSO
{
    /// <summary>
    /// The running research, by the names of the research assets. Those whose asset is gone are dropped, and with them
    /// what was paid for them. Every research must have its level back before this is restored.
    /// </summary>
    [Save]
    public List<OngoingResearchSaveData>? OngoingResearchSaveData
    {
        get => [.. OngoingResearchData.Select(record => record.ToSaveData())];
        set => OngoingResearchData = value == null ? [] : [.. Restored(value)];
    }

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        if (BuildingTimeReduction != null)
            BuildingTimeReduction.OnUpgraded += OnBuildingTimeReductionUpgraded;
        if (EconomyTimeReduction != null)
            EconomyTimeReduction.OnUpgraded += OnEconomyTimeReductionUpgraded;
    }

    public override void UnregisterSaveHandlers()
    {
        base.UnregisterSaveHandlers();
        if (BuildingTimeReduction != null)
            BuildingTimeReduction.OnUpgraded -= OnBuildingTimeReductionUpgraded;
        if (EconomyTimeReduction != null)
            EconomyTimeReduction.OnUpgraded -= OnEconomyTimeReductionUpgraded;
    }

    /// <summary>
    /// Gives the running research of a domain the time that its level takes today. The start and the speedups stay,
    /// so one that has run longer than that already is done at the next timer step.
    /// </summary>
    public void RecalculateOngoingResearchDurations(ResearchDomain domain)
    {
        foreach (var record in OngoingResearchData.Where(record => record.Research.Domain == domain))
        {
            double seconds = DurationSeconds(record);
            if (!(record.BaseDurationSeconds > 0))
                record.BaseDurationSeconds = seconds;
            record.EndTime = record.StartTime.AddSeconds(seconds);
        }
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        completedButNotApplied.Clear();
    }

    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        RecalculateOngoingResearchDurations(ResearchDomain.Buildings);
        RecalculateOngoingResearchDurations(ResearchDomain.Economy);
    }

    private void OnBuildingTimeReductionUpgraded() => RecalculateOngoingResearchDurations(ResearchDomain.Buildings);

    private void OnEconomyTimeReductionUpgraded() => RecalculateOngoingResearchDurations(ResearchDomain.Economy);

    /// <summary>What the level being researched takes today; for one with no level left, what its record says.</summary>
    private double DurationSeconds(OngoingResearchData record)
    {
        if (record.Research.GetNext() is { } next)
            return next.ResearchTimeMinutes * 60.0;

        return record.BaseDurationSeconds > 0
            ? record.BaseDurationSeconds * GetTimeMultiplier(record.Research.Domain)
            : record.TotalDurationSeconds;
    }

    private IEnumerable<OngoingResearchData> Restored(List<OngoingResearchSaveData> saved)
    {
        var byName = Asset.Loaded.OfType<ResearchSO>().ToDictionary(research => research.AssetName);
        foreach (var entry in saved)
        {
            if (string.IsNullOrEmpty(entry.ResearchId) || !byName.TryGetValue(entry.ResearchId, out var research))
                continue;

            string what = $"The running {research.AssetName}";
            var (start, end, cut) = SavedBounds.Timer(entry.StartTime, entry.EndTime, entry.AppliedSpeedupSeconds, what);
            var record = new OngoingResearchData(this, research, start, end)
            {
                AppliedSpeedupSeconds = cut,
                BaseDurationSeconds = SavedBounds.Seconds(entry.BaseDurationSeconds, what + "'s base length"),
            };

            // An old record kept only its start and end: take back what the research of that time had cut off.
            double multiplier = GetTimeMultiplier(research.Domain);
            if (!(record.BaseDurationSeconds > 0) && record.TotalDurationSeconds > 0)
                record.BaseDurationSeconds = record.TotalDurationSeconds / Math.Max(LeastTimeMultiplier, multiplier);
            if (record.BaseDurationSeconds > 0)
                record.EndTime = record.StartTime.AddSeconds(DurationSeconds(record));

            yield return record;
        }
    }
}
