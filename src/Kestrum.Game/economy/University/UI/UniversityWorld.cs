namespace Brenvik;

/// <summary>The plate over the university: research points against their cap, the coming tick, and what each brought.</summary>
public sealed class UniversityWorld : LatestComponent<UniversityWorld>
{
    private const float HintCameraSize = 5;

    private readonly LandmarkPlate plate;
    private readonly Vector2 hintPoint;

    private UniversityWorld(LandmarkPlate plate, Vector2 hintPoint) => (this.plate, this.hintPoint) = (plate, hintPoint);

    public LandmarkPlate Plate => plate;

    private static UniversityManagerSO University => UniversityManagerSO.Instance;

    private static CurrencySO Points => University.ResearchPointsCurrency;

    public static Node Create(TileLayer landmarks)
    {
        var plate = new LandmarkPlate("University", SpritesDB.Instance.ResearchPointIcon, Theme.ResearchFill);
        var node = LandmarkPlate.On(landmarks, Asset.Require<TileSO>("University"), plate);
        node.Attach(new UniversityWorld(plate, node.Position));
        return node;
    }

    /// <summary>Flies the camera to the university, whatever the player's fingers do meanwhile.</summary>
    public void FocusOnUniversity() =>
        BVKCam.Instance?.FocusOn(hintPoint, force: true, HintCameraSize, xOffset01: 0.5f, yOffset01: 0.6f);

    protected override void OnCreate()
    {
        base.OnCreate();
        plate.Button.OnClick += GoToUniversity;
    }

    protected override void OnDestroy() => plate.Button.OnClick -= GoToUniversity;

    protected override void OnEnable()
    {
        University.OnUniversityTick += OnUniversityTick;
        Points.OnCurrencyChanged += OnPointsChanged;
        RefreshUI();
    }

    protected override void OnDisable()
    {
        University.OnUniversityTick -= OnUniversityTick;
        Points.OnCurrencyChanged -= OnPointsChanged;
        plate.EarnTexts.RecycleAll();
    }

    protected override void OnUpdate() => plate.TickProgressBar.Value = University.TickProgress;

    protected override void OnLateUpdate() => plate.FollowCamera();

    private static void GoToUniversity() => UIManager.ShowUniversityUI(instant: false);

    private void OnUniversityTick()
    {
        double income = University.LastIncomeGenerated;
        plate.EarnTexts.Show(income, $"+{Points.FontTag}{NumbersTools.FormatShort(income, decimals: true)}");
        RefreshUI();
    }

    private void OnPointsChanged(double change, CurrencyChangeType type) => RefreshUI();

    private void RefreshUI()
    {
        plate.TickProgressBar.Value = University.TickProgress;
        double cap = University.CurrentCap;
        plate.ShowHeld(Points.Amount, cap, NumbersTools.FormatShort(Points.Amount), NumbersTools.FormatShort(cap));
    }
}
