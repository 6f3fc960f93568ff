namespace Brenvik;

/// <summary>
/// The plate over a landmark that holds a currency against its cap: the time to its next income, what each income
/// brought, and a button to the landmark's own screen.
/// </summary>
public abstract class LandmarkWorld<T>(LandmarkPlate plate) : LatestComponent<T>
    where T : LandmarkWorld<T>
{
    public LandmarkPlate Plate => plate;

    protected abstract CurrencySO Currency { get; }

    protected abstract double Cap { get; }

    /// <summary>What the last income brought.</summary>
    protected abstract double LastIncome { get; }

    /// <summary>How far the landmark is from its next income, from 0 to 1.</summary>
    protected abstract float TickProgress { get; }

    /// <summary>Raised at every income.</summary>
    protected abstract event Action? Ticked;

    protected abstract string FormatHeld(double amount);

    protected abstract string FormatIncome(double income);

    protected abstract void Open();

    protected override void OnCreate()
    {
        base.OnCreate();
        plate.Button.OnClick += Open;
    }

    protected override void OnDestroy() => plate.Button.OnClick -= Open;

    protected override void OnEnable()
    {
        Ticked += OnTick;
        Currency.OnCurrencyChanged += OnCurrencyChanged;
        RefreshUI();
    }

    protected override void OnDisable()
    {
        Ticked -= OnTick;
        Currency.OnCurrencyChanged -= OnCurrencyChanged;
        plate.EarnTexts.RecycleAll();
    }

    protected override void OnUpdate() => plate.TickProgressBar.Value = TickProgress;

    protected override void OnLateUpdate() => plate.FollowCamera();

    protected virtual void OnTick()
    {
        double income = LastIncome;
        plate.EarnTexts.Show(income, $"+{Currency.FontTag}{FormatIncome(income)}");
        RefreshUI();
    }

    private void OnCurrencyChanged(double change, CurrencyChangeType type) => RefreshUI();

    private void RefreshUI()
    {
        plate.TickProgressBar.Value = TickProgress;
        double amount = Currency.Amount;
        double cap = Cap;
        plate.ShowHeld(amount, cap, FormatHeld(amount), FormatHeld(cap));
    }
}
