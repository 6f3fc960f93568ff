/*
 * Supplies the plate over the bank landmark with the market's figures, which the base class takes
 * through overrides. The one piece of state kept here is the time since the last sale: it grows
 * with each update and returns to 0 on a market tick. Enabling resets it too, so the progress then
 * starts from empty and falls in step with the market at the next tick.
 */
namespace Brenvik;

/// <summary>The plate over the bank: cash against its cap, the coming sale, and what each sale brought.</summary>
public sealed class BankWorld : LandmarkWorld<BankWorld>
{
    private float marketTickTimer;

    private BankWorld(LandmarkPlate plate)
        : base(plate)
    {
    }

    protected override CurrencySO Currency => Market.CashCurrency;

    protected override double Cap => Market.CurrentCashCap;

    protected override double LastIncome => Market.LastIncome;

    protected override float TickProgress => CityManagerSO.MarketTickProgress(marketTickTimer);

    private static CityManagerSO Market => CityManagerSO.Instance;

    /// <summary>
    /// Hands subscribers straight on to the market, so a handler stays on the market's event until
    /// it is removed through here.
    /// </summary>
    protected override event Action? Ticked
    {
        add => Market.OnMarketTick += value;
        remove => Market.OnMarketTick -= value;
    }

    public static Node Create(TileLayer landmarks)
    {
        var plate = new LandmarkPlate("Bank", SpritesDB.Instance.CashIcon, Theme.Gain);
        var node = LandmarkPlate.On(landmarks, Asset.Require<TileSO>("Bank"), plate);
        node.Attach(new BankWorld(plate));
        return node;
    }

    protected override void OnEnable()
    {
        marketTickTimer = 0;
        base.OnEnable();
    }

    protected override void OnUpdate()
    {
        // Counted before the base update, so that a TickProgress read there includes this frame.
        marketTickTimer += Time.Delta;
        base.OnUpdate();
    }

    protected override void OnTick()
    {
        // Reset before the base call, so that a TickProgress read there is 0 and not that of the
        // sale just made.
        marketTickTimer = 0;
        base.OnTick();
    }

    protected override string FormatHeld(double amount) => Currency.FormatAmount(amount);

    protected override string FormatIncome(double income) => Currency.FormatAmount(income);

    protected override void Open() => UIManager.ShowBankUI(instant: true);
}
