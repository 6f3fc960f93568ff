namespace Brenvik;

/// <summary>Keeps the model of the city's level on the map, and plays the show when the city grows.</summary>
public sealed class CityLevelBlueprintController(CityResearchSO cityResearch, HexGrid grid, Cell cityCell)
    : SoleComponent<CityLevelBlueprintController>
{
    private const float DelayBeforeSFX = 0.5f;
    private const float ShowCameraSize = 5;

    private int lastAnimatedLevel = -1;
    private CityDissolveManager? currentDissolveManager;

    /// <summary>Raised in the show, as soon as the new model is placed.</summary>
    public event Action? OnCityLevelUpgraded;

    public Node? CurrentCityObject { get; private set; }

    /// <summary>A level was reached whose show has not begun.</summary>
    public bool HasPendingUpgrade { get; private set; }

    public static Node Create(HexGrid grid)
    {
        var city = new CityLevelBlueprintController(
            Asset.Require<CityResearchSO>("CityResearch"), grid, Asset.Require<AreaSO>("CityIsland").Centre);
        var fanfare = new PlaySFX("WorldCityLevelUp");
        city.OnCityLevelUpgraded += fanfare.Play;
        return new Node("City") { Components = [city, fanfare] };
    }

    /// <summary>Plays the show of the current level once, whoever asks first.</summary>
    public void PlayUpgradeAnimation()
    {
        if (cityResearch.CurrentLevel == lastAnimatedLevel)
            return;

        lastAnimatedLevel = cityResearch.CurrentLevel;
        HasPendingUpgrade = false;
        RewardSequenceManagerSO.Instance.OnSequenceCompleted -= OnSequenceCompleted;
        StartRoutine(Show());
    }

    protected override string DuplicateWarning =>
        $"Multiple CityLevelBlueprintController instances found. Destroying {Node.Name}";

    protected override void OnEnable()
    {
        cityResearch.OnUpgraded += OnUpgraded;
        BvkSaveManager.OnSaveLoaded.Subscribe(OnSaveLoaded);
        if (BvkSaveManager.Instance is null or { SaveLoaded: true })
            SetupCity();
    }

    protected override void OnDisable()
    {
        cityResearch.OnUpgraded -= OnUpgraded;
        BvkSaveManager.OnSaveLoaded.Unsubscribe(OnSaveLoaded);
        RewardSequenceManagerSO.Instance.OnSequenceCompleted -= OnSequenceCompleted;
    }

    /// <summary>The show waits until the player has seen the level's rewards.</summary>
    private void OnUpgraded()
    {
        HasPendingUpgrade = true;
        RewardSequenceManagerSO.Instance.OnSequenceCompleted += OnSequenceCompleted;
    }

    private void OnSequenceCompleted()
    {
        if (HasPendingUpgrade)
            PlayUpgradeAnimation();
    }

    private void OnSaveLoaded(List<BvkSaveManager.SaveStruct> entries) => StartRoutine(SetupCityOnceRestored());

    private IEnumerator<Wait> SetupCityOnceRestored()
    {
        yield return Wait.NextFrame;
        SetupCity();
    }

    private void SetupCity()
    {
        CurrentCityObject?.Destroy();
        CurrentCityObject = cityResearch.CurrentCityPrefab is { } model ? Node.Add(model.Create(grid, cityCell)) : null;
        if (CurrentCityObject == null && cityResearch.IsUnlocked)
            Log.Error($"[CityLevelBlueprintController] No city model was found for level {cityResearch.CurrentLevel}.");
    }

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(DelayBeforeSFX);
        if (BVKCam.Instance is { } camera)
        {
            camera.FocusOn(CurrentCityObject?.WorldPosition ?? grid.CellToWorld(cityCell), force: true, ShowCameraSize);
            yield return Wait.Until(() => !camera.IsFocusAnimating);
        }

        SetupCity();
        OnCityLevelUpgraded?.Invoke();
        if (CurrentCityObject?.Get<CityDissolveManager>() is { } reveal)
        {
            currentDissolveManager = reveal;
            reveal.OnDissolveComplete += Respawn;
            reveal.FillInSequence();
        }
    }

    /// <summary>The pieces keep the looks of their reveal, so a fresh model takes the place of the one that rose.</summary>
    private void Respawn()
    {
        if (currentDissolveManager != null)
            currentDissolveManager.OnDissolveComplete -= Respawn;
        currentDissolveManager = null;
        if (cityResearch.CurrentCityPrefab == null)
            return;

        SetupCity();
        Log.Info("<color=green>CityLevelBlueprintController:</color> Respawnowano świeże miasto z domyślnymi materiałami.");
    }
}
