using static Brenvik.BvkSaveManager;

namespace Brenvik;

/// <summary>Cash, research points or coins: how much the player holds, and has ever earned.</summary>
public sealed class CurrencySO : SaveableAsset
{
    /// <summary>Raised with the size of the change, which is 0 for a silent one.</summary>
    public event Action<double, CurrencyChangeType>? OnCurrencyChanged;

    /// <summary>An earning or a grant was cut to nothing.</summary>
    public event Action? OnCurrencyCapped;

    public required Term Name { get; init; }

    public bool IsInteger { get; init; }

    /// <summary>Writes amounts in full, as 12,345, and not as 12.3k.</summary>
    public bool UseLocalizedFormat { get; init; }

    public required Sprite Icon { get; init; }

    public required Sprite RewardIcon { get; init; }

    public required string FontTag { get; init; }

    public double InitialAmount { get; init; }

    public ICurrencyCapProvider? CapProvider { get; init; }

    /// <summary>Below zero for a player who has built on credit.</summary>
    [Save] public double Amount { get; set; }

    [Save] public double LifeTimeEarnings { get; set; }

    public double LastSecProduction { get; private set; }

    public double Cap => CapProvider?.GetCap() ?? double.MaxValue;

    public double SpaceAvailable => Math.Max(0, Cap - Amount);

    public bool IsAtCap => Cap - Amount <= double.Epsilon;

    /// <summary>How long an income takes to fill it; for ever when there is none.</summary>
    public double SecondsToCap(double incomePerTick, float tickSeconds) =>
        SpaceAvailable <= 0 ? 0 : incomePerTick <= 0 ? double.PositiveInfinity : SpaceAvailable / incomePerTick * tickSeconds;

    public void Earn(double amount) => Announce(Add(amount, ignoreCap: false), CurrencyChangeType.Earned);

    public void Grant(double amount, bool ignoreCap) => Announce(Add(amount, ignoreCap), CurrencyChangeType.Reward);

    public void SilentEarn(double amount) => Add(amount, ignoreCap: false);

    /// <summary>Never refuses: whoever spends has asked first.</summary>
    public void Spend(double amount)
    {
        Amount -= amount;
        OnCurrencyChanged?.Invoke(amount, CurrencyChangeType.Spent);
    }

    public void SetAmount(double amount)
    {
        Amount = amount;
        OnCurrencyChanged?.Invoke(0, CurrencyChangeType.SilentlyChanged);
    }

    public void SilentSetAmount(double amount) => Amount = amount;

    public string FormatAmount(double value) =>
        UseLocalizedFormat ? NumbersTools.FormatLocalized(value) : NumbersTools.FormatShort(value, !IsInteger);

    public override string ToString() => ToString(showFontTag: true);

    public string ToString(bool showFontTag) => showFontTag ? $"{FontTag} {FormatAmount(Amount)}" : FormatAmount(Amount);

    /// <summary>Opens the place where more of it is earned.</summary>
    public void GetGoToAction()
    {
        var university = UniversityManagerSO.Instance;
        if (this == CityManagerSO.Instance.CashCurrency)
            UIManager.ShowBankUI(instant: false);
        else if (this != university.ResearchPointsCurrency)
            throw new NotImplementedException($"No action found for currency: {AssetName}");
        else if (university.IncomeResearch.IsUnlocked)
            UIManager.ShowUniversityUI(instant: false);
        else
            UIManager.ShowResearchTreeUI(university.IncomeResearch);
    }

    protected override void OnEnable()
    {
        GameManager.PreTick.Subscribe(OnPreTick);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        GameManager.PreTick.Unsubscribe(OnPreTick);
        base.OnDisable();
    }

    protected override void OnSaveLoaded(List<SaveStruct> entries)
    {
        (Amount, LifeTimeEarnings) = (InitialAmount, 0);
        base.OnSaveLoaded(entries);
    }

    protected override void SaveLoaded()
    {
        Amount = SavedBounds.Within(Amount, -SavedBounds.LargestAmount, SavedBounds.LargestAmount, $"'{SaveName}_{nameof(Amount)}'");
        LifeTimeEarnings = SavedBounds.Amount(LifeTimeEarnings, $"'{SaveName}_{nameof(LifeTimeEarnings)}'");
        OnCurrencyChanged?.Invoke(0, CurrencyChangeType.SilentlyChanged);
        base.SaveLoaded();
    }

    private void OnPreTick() => LastSecProduction = 0;

    /// <returns>What was really added.</returns>
    private double Add(double amount, bool ignoreCap)
    {
        if (!ignoreCap && CapProvider != null)
            amount = Math.Min(amount, SpaceAvailable);
        if (!(amount > 0))
            return 0;

        Amount += amount;
        LifeTimeEarnings += amount;
        return amount;
    }

    private void Announce(double added, CurrencyChangeType type)
    {
        if (added > 0)
            OnCurrencyChanged?.Invoke(added, type);
        else
            OnCurrencyCapped?.Invoke();
    }
}
