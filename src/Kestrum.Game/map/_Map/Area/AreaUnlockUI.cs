using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The sign over an island that is for sale: its name, its price and the button that buys it.</summary>
public sealed partial class AreaUnlockUI : Component
{
    private static readonly RunLocal<List<AreaUnlockUI>> SignsUp = new(() => []);

    private AreaSO? _areaSO;
    private AreaSO? _previousAreaSO;
    private CurrencySO? watchedCurrency;

    private static CityManagerSO Market => CityManagerSO.Instance;

    public void Show(AreaSO? area)
    {
        if (area == null)
        {
            Log.Error("AreaSO is null in Show!");
            Hide();
            return;
        }

        RemoveListeners();
        _areaSO = area;
        buyButton.Button.Name = $"Buy {area.AssetName}";
        watchedCurrency = area.UnlockCost.Currency;
        watchedCurrency.OnCurrencyChanged += OnCurrencyChanged;
        if (area.PreviousAreaSO is { } previous)
        {
            _previousAreaSO = previous;
            previous.OnAreaUnlocked += UpdateUI;
        }

        // The price follows the research that makes islands cheaper.
        Market.IslandPriceReductionResearch.OnUpgraded += UpdateUI;
        Localizer.LanguageChanged.Subscribe(UpdateUI);
        UpdateUI();
        Node.Active = true;
    }

    public void Hide()
    {
        RemoveListeners();
        _areaSO = _previousAreaSO = null;
        Node.Active = false;
    }

    public void UpdateUI()
    {
        if (_areaSO is not { } area)
            return;

        islandNameText.Text = area.AreaName.Text;
        // Red on dark while it is more than is held, so that a price above the cap never looks within reach; the click
        // still says what is missing and offers it for coins.
        unlockCostText.Text = area.Price.ToString(color: true);
        if (_previousAreaSO is { } previous)
            lockedIcon.Sprite = previous.IsUnlocked ? SpritesDB.Instance.LockUnlockedIcon : SpritesDB.Instance.LockLockedIcon;
        buyButton.Setup(area.CanUnlock());
        buyButton.SetButtonColor(area.Price.CanAfford() ? ButtonColor.Green : ButtonColor.Navy);
    }

    /// <summary>Pays when there is enough; otherwise says what is lacking.</summary>
    public void BuyArea()
    {
        if (_areaSO is not { } area || !area.CanUnlock())
            return;

        var price = area.Price;
        if (price.Amount <= price.Currency.Amount)
        {
            Log.Info($"Buying area: {area.AreaName.Text}");
            area.Unlock();
            Hide();
            return;
        }

        Log.Info($"Showing not enough panel: {area.AreaName.Text}");
        NotEnoughPanelUI.Instance?.Show(price, () =>
        {
            Log.Info($"Unlocking area: {area.AreaName.Text}");
            area.Unlock();
            Hide();
        }, sourceId: "area_unlock");

        // Without an income the shortfall has no coin price and the panel stays shut; the click must still answer.
        if (NotEnoughPanelUI.Instance is not { IsOpen: true })
        {
            var system = BuildSystemV2SO.Instance;
            system.ShowBuildError(GridHelper.WorldToCell(Node.WorldPosition), system.NotEnoughCurrencyLoc.Format(new List<Cost> { price }.NotEnoughCurrencyIcon()));
        }
    }

    /// <summary>The signs that are up, which the overview keeps its plates clear of in every frame that it moves.</summary>
    internal static IReadOnlyList<AreaUnlockUI> Up => SignsUp.Value;

    protected override void OnCreate() => buyButton.OnClick += BuyArea;

    protected override void OnEnable() => SignsUp.Value.Add(this);

    protected override void OnDisable() => SignsUp.Value.Remove(this);

    protected override void OnDestroy()
    {
        buyButton.OnClick -= BuyArea;
        RemoveListeners();
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            canvas.Scale = new Vector2(Display.Scale / camera.PixelsPerUnit);

        // From afar only the price, so that the signs of neighbouring islands keep apart; a faded one is not yet for sale.
        bool near = CameraViewManager.Instance is not { IsZoomedOut: true };
        nameRow.Active = near;
        sign.Width = near ? Width : null;

        // Like the other plates, it is never seen half under the HUD, nor bought through it.
        WorldPlates.Fade(canvas);
    }

    private void OnCurrencyChanged(double change, CurrencyChangeType type) => UpdateUI();

    private void RemoveListeners()
    {
        watchedCurrency?.OnCurrencyChanged -= OnCurrencyChanged;
        _previousAreaSO?.OnAreaUnlocked -= UpdateUI;
        Market.IslandPriceReductionResearch.OnUpgraded -= UpdateUI;
        Localizer.LanguageChanged.Unsubscribe(UpdateUI);
        watchedCurrency = null;
    }
}
