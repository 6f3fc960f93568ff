using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class ResearchManagerSO
{
    /// <summary>Pays the next level's own price, never that of the research's conditions, and starts its timer.</summary>
    /// <returns>False, with nothing paid, when it is not allowed now.</returns>
    public bool StartResearch(ResearchSO? research)
    {
        if (research == null)
            return false;

        if (!CanStartNewResearch())
        {
            ModalWindowUI.Instance?.ShowWithSimpleButton(
                SpritesDB.Instance.RefreshContractsIcon, LocalizedTerms.Queue_BusyMax_Title, LocalizedTerms.Queue_BusyMax_Message,
                LocalizedTerms.General_GotIt, null, ButtonColor.Yellow);
            return false;
        }

        // A second timer of the same research would take the price of one level for the next one.
        if (research.GetNext() is not { } next || GetResearchData(research) != null || !RequirementsMet(research))
            return false;

        if (BVKTime.Instance is not { } clock)
        {
            Log.Error("Cannot start research: BVKTime.Instance is null");
            return false;
        }

        Pay(next.Requirements);
        double seconds = next.ResearchTimeMinutes * 60.0;
        var start = clock.UTCNow;
        var record = new OngoingResearchData(this, research, start, start.AddSeconds(seconds)) { BaseDurationSeconds = seconds };
        OngoingResearchData.Add(record);
        OnResearchStarted?.Invoke(record);
        return true;
    }

    /// <summary>Announces each research whose time has run out, once, and tells every timer that time has passed.</summary>
    public void UpdateResearchTimers()
    {
        if (BVKTime.Instance == null)
        {
            Log.Warning("BVKTime.Instance is null, skipping research timer update");
            return;
        }

        // Those who hear of a finish may change the list, so it is copied, but only in the second that one finishes.
        if (AnyNewlyCompleted())
        {
            foreach (var record in OngoingResearchData.Where(IsNewlyCompleted).ToList())
                CompleteOngoingResearch(record);
        }

        OnResearchTick?.Invoke();
        for (int i = 0; i < OngoingResearchData.Count; i++)
            OngoingResearchData[i].OnRemainingTimeChanged?.Invoke();
    }

    private bool AnyNewlyCompleted()
    {
        for (int i = 0; i < OngoingResearchData.Count; i++)
        {
            if (IsNewlyCompleted(OngoingResearchData[i]))
                return true;
        }

        return false;
    }

    private bool IsNewlyCompleted(OngoingResearchData record) =>
        record.IsCompleted && !completedButNotApplied.Contains(record.Research);

    /// <summary>Marks a research whose time is up as waiting to be activated.</summary>
    public void CompleteOngoingResearch(OngoingResearchData? record)
    {
        if (record is not { IsCompleted: true } || completedButNotApplied.Contains(record.Research))
            return;

        OnResearchCompleted?.Invoke(record);

        // Unless a listener has activated it already: a mark left behind would silence the research's next level.
        if (OngoingResearchData.Contains(record))
            completedButNotApplied.Add(record.Research);
    }

    /// <summary>Activates a research whose time is up, and frees its slot.</summary>
    public bool ApplyResearchUpgrade(ResearchSO? research)
    {
        if (GetResearchData(research) is not { IsCompleted: true } record)
            return false;

        // A level given meanwhile may have taken it to the end; then there is nothing left to take, nor to give again.
        bool takesALevel = record.Research.GetNext() != null;
        record.Research.ApplyUpgrade();
        Remove(record);
        if (takesALevel)
        {
            PlayerStatsSO.Instance.IncrementResearchCompleted();
            RewardHelper.ShowResearchUpgrade(record.Research, record.Research.CurrentLevel);
        }

        OnResearchApplied?.Invoke(record);
        return true;
    }

    /// <summary>
    /// Finishes the next level at once for coins: the price of its whole time, and of what is missing of its own
    /// price, which is then made up and paid. Every other condition must be met. A running research has paid its
    /// price when it started, so it costs the time alone.
    /// </summary>
    public bool InstantCompleteResearch(ResearchSO? research)
    {
        var running = GetResearchData(research);
        if (research?.GetNext() is not { } next
            || !research.GetRequirementsForNext().TrueForAll(needed => needed is CostRequirement || needed.IsMet)
            || InstantPrice(next, running != null) is not { } price
            || !price.CanAfford())
            return false;

        LogInstantSpend(research, price);
        price.Spend();
        if (running == null)
            PayMadeUp(next.Requirements);

        research.ApplyUpgrade();
        PlayerStatsSO.Instance.IncrementResearchCompleted();
        RewardHelper.ShowResearchUpgrade(research, research.CurrentLevel);

        OngoingResearchData record;
        if (running != null)
        {
            Remove(record = running);
        }
        else
        {
            double seconds = next.ResearchTimeMinutes * 60.0;
            var now = BVKTime.Now;
            record = new OngoingResearchData(this, research, now, now) { BaseDurationSeconds = seconds, AppliedSpeedupSeconds = seconds };
        }

        OnResearchCompleted?.Invoke(record);
        OnResearchApplied?.Invoke(record);
        return true;
    }

    /// <summary>The balance after is only told of coins, the currency that is bought with money.</summary>
    private static void LogInstantSpend(ResearchSO research, Cost price)
    {
        if (TelemetryManager.Instance is not { } telemetry)
            return;

        var currency = price.Currency;
        telemetry.LogPremiumSpend(
            currency.FontTag is { Length: > 0 } tag ? tag : currency.AssetName,
            price.Amount,
            "research_instant_complete",
            research.AssetName,
            "research_detail_panel",
            research.Domain.ToString(),
            ShopManagerSO.BalanceAfter(price));
    }

    private Cost? InstantPrice(ResearchLevel next, bool isPaid) => isPaid
        ? ResearchInstantCostCalculator.CalculateTimeCost(next, ResearchSpeedupGroup)
        : ResearchInstantCostCalculator.CalculateInstantCost(next, ResearchSpeedupGroup);

    /// <summary>Pays a price after buying what is missing of it, so that what was short ends at nothing.</summary>
    private static void PayMadeUp(List<Requirement> requirements)
    {
        foreach (var needed in requirements)
        {
            if (needed is CostRequirement { Cost: var cost } && cost.Amount - cost.Currency.Amount is > 0 and var missing)
                cost.Currency.Grant(missing, ignoreCap: true);
        }

        Pay(requirements);
    }

    private static void Pay(List<Requirement> requirements)
    {
        foreach (var needed in requirements)
        {
            if (needed is ConsumableRequirement consumed)
                consumed.Use();
        }
    }

    private void Remove(OngoingResearchData record)
    {
        OngoingResearchData.Remove(record);
        completedButNotApplied.Remove(record.Research);
    }
}
