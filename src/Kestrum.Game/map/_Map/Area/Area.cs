namespace Brenvik;

/// <summary>
/// An island as it lies on the map. While it is for sale it is fogged over and shows its sign; once it is the player's,
/// its power line glows and its label shows the energy that its buildings made in the last tick.
/// </summary>
public sealed partial class Area : Component
{
    private const string IslandUnlockedSound = "WorldIslandUnlocked";

    private readonly AreaSO areaSO;
    private readonly Feedback? fogFeedback;
    private readonly WorldCanvas? energyCanvas;

    private Area(AreaSO areaSO, IslandCollider areaCollider, IslandLook look)
    {
        this.areaSO = areaSO;
        AreaCollider = areaCollider;
        (Fog, fogFeedback) = (look.Fog, look.Fog?.Get<Feedback>());
        (EnergyProductionUI, EnergyProductionText) = (look.EnergyProductionUI, look.EnergyProductionText);
        energyCanvas = (WorldCanvas?)look.EnergyProductionUI?.Children[0];
        (ActiveNodeObject, PlugsConnectedObject, PlugsDisconnectedObject) = (look.ActiveNode, look.PlugsConnected, look.PlugsDisconnected);
        PowerLinesRenderers = look.PowerLines;
        AreaUnlockUI = look.Sign;
    }

    public AreaSO AreaSO => areaSO;

    public IslandCollider AreaCollider { get; }

    public Node? Fog { get; }

    public Node? EnergyProductionUI { get; }

    public Label? EnergyProductionText { get; }

    public Node? ActiveNodeObject { get; }

    public Node? PlugsConnectedObject { get; }

    public Node? PlugsDisconnectedObject { get; }

    public IReadOnlyList<LineRenderer> PowerLinesRenderers { get; }

    public AreaUnlockUI? AreaUnlockUI { get; }

    private static CityManagerSO Market => CityManagerSO.Instance;

    protected override void OnEnable()
    {
        areaSO.OnAreaUnlocked += OnAreaUnlocked;
        GameManager.PreTick.Subscribe(areaSO.ResetEnergyProduction);
        Market.OnMarketTick += OnMarketTick;
        SetupIsland();
    }

    protected override void OnDisable()
    {
        areaSO.OnAreaUnlocked -= OnAreaUnlocked;
        GameManager.PreTick.Unsubscribe(areaSO.ResetEnergyProduction);
        Market.OnMarketTick -= OnMarketTick;
    }

    protected override void OnLateUpdate()
    {
        if (energyCanvas != null)
            LandmarkPlate.FollowCamera(energyCanvas);
    }

    private void SetupIsland()
    {
        bool unlocked = areaSO.IsUnlocked;
        ShowWhen(unlocked, EnergyProductionUI, ActiveNodeObject, PlugsConnectedObject);
        ShowWhen(!unlocked, Fog, PlugsDisconnectedObject);
        Fog?.Alpha = 1;
        ConnectPowerLines(unlocked);
        if (unlocked)
        {
            AreaUnlockUI?.Hide();
            WriteProduction();
        }
        else
        {
            AreaUnlockUI?.Show(areaSO);
        }
    }

    /// <summary>The fog's own effect clears it, and a bought sign has hidden itself.</summary>
    private void OnAreaUnlocked()
    {
        fogFeedback?.Play();
        // A new island is one of the great moments of a campaign: it is heard as the city's growth is.
        SfxSystemSO.Instance?.Play(IslandUnlockedSound);
        ShowWhen(true, ActiveNodeObject, PlugsConnectedObject, EnergyProductionUI);
        ShowWhen(false, PlugsDisconnectedObject);
        ConnectPowerLines(true);
        WriteProduction();
    }

    private void OnMarketTick()
    {
        if (areaSO.IsUnlocked)
            WriteProduction();
    }

    private void WriteProduction() =>
        EnergyProductionText?.Text = NumbersTools.FormatShort(areaSO.LastTickEnergyProduced, decimals: true);

    private void ConnectPowerLines(bool connected)
    {
        foreach (var line in PowerLinesRenderers)
            line.Color = connected ? PowerLineConnected : PowerLineDisconnected;
    }

    private static void ShowWhen(bool shown, params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.Active = shown;
    }
}
