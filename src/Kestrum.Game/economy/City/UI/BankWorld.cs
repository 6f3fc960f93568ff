namespace Brenvik;

/// <summary>The plate over the bank: cash against its cap, the coming sale, and what each sale brought.</summary>
public sealed class BankWorld : Component
{
    private readonly LandmarkPlate plate;
    private float marketTickTimer;

    private BankWorld(LandmarkPlate plate) => this.plate = plate;

    public LandmarkPlate Plate => plate;

    private static CityManagerSO Market => CityManagerSO.Instance;

    private static CurrencySO Cash => Market.CashCurrency;

    public static Node Create(TileLayer landmarks)
    {
        var plate = new LandmarkPlate("Bank", SpritesDB.Instance.CashIcon, Theme.Gain);
        var node = LandmarkPlate.On(landmarks, Asset.Require<TileSO>("Bank"), plate);
        node.Attach(new BankWorld(plate));
        return node;
    }

    /// <summary>How far the market is from its next sale, from 0 to 1.</summary>
    public static float MarketTickProgress(float secondsSinceSale) =>
        Math.Clamp(secondsSinceSale / Math.Max(0.01f, GameManager.TickIntervalSeconds), 0, 1);

    protected override void OnCreate() => plate.Button.OnClick += GoToBank;

    protected override void OnDestroy() => plate.Button.OnClick -= GoToBank;

    protected override void OnEnable()
    {
        marketTickTimer = 0;
        Market.OnMarketTick += OnMarketTick;
        Cash.OnCurrencyChanged += OnCashChanged;
        RefreshUI();
    }

    protected override void OnDisable()
    {
        Market.OnMarketTick -= OnMarketTick;
        Cash.OnCurrencyChanged -= OnCashChanged;
        plate.EarnTexts.RecycleAll();
    }

    protected override void OnUpdate()
    {
        marketTickTimer += Time.Delta;
        plate.TickProgressBar.Value = MarketTickProgress(marketTickTimer);
    }

    protected override void OnLateUpdate() => plate.FollowCamera();

    private static void GoToBank() => UIManager.ShowBankUI(instant: true);

    private void OnMarketTick()
    {
        marketTickTimer = 0;
        plate.EarnTexts.Show(Market.LastIncome, $"+{Cash.FontTag}{Cash.FormatAmount(Market.LastIncome)}");
        RefreshUI();
    }

    private void OnCashChanged(double change, CurrencyChangeType type) => RefreshUI();

    private void RefreshUI()
    {
        plate.TickProgressBar.Value = MarketTickProgress(marketTickTimer);
        double cap = Market.CurrentCashCap;
        plate.ShowHeld(Cash.Amount, cap, Cash.FormatAmount(Cash.Amount), Cash.FormatAmount(cap));
    }
}
