/*
 * Puts the university's plate on the map and supplies the figures that its base class shows.
 * Create makes the plate, has it placed on the landmark's tile and attaches this component to the
 * resulting node. From then on the base class reads the properties here, and refreshes whenever
 * the manager's tick reaches it through Ticked.
 */
namespace Brenvik;

/// <summary>The plate over the university: research points against their cap, the coming tick, and what each brought.</summary>
public sealed class UniversityWorld : LandmarkWorld<UniversityWorld>
{
    private const float HintCameraSize = 5;

    /// <summary>
    /// Taken once from the node's position in Create, so the camera flies to where the landmark
    /// stood then.
    /// </summary>
    private readonly Vector2 hintPoint;

    private UniversityWorld(LandmarkPlate plate, Vector2 hintPoint)
        : base(plate) => this.hintPoint = hintPoint;

    protected override CurrencySO Currency => University.ResearchPointsCurrency;

    protected override double Cap => University.CurrentCap;

    /// <summary>
    /// The manager sets this before it raises the tick, so the text that pops up shows the income
    /// of the tick just done.
    /// </summary>
    protected override double LastIncome => University.LastIncomeGenerated;

    protected override float TickProgress => University.TickProgress;

    private static UniversityManagerSO University => UniversityManagerSO.Instance;

    /// <summary>
    /// Stores no handlers of its own: the base class subscribes and unsubscribes straight on the
    /// manager's event.
    /// </summary>
    protected override event Action? Ticked
    {
        add => University.OnUniversityTick += value;
        remove => University.OnUniversityTick -= value;
    }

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

    protected override string FormatHeld(double amount) => NumbersTools.FormatShort(amount);

    protected override string FormatIncome(double income) => NumbersTools.FormatShort(income, decimals: true);

    protected override void Open() => UIManager.ShowUniversityUI(instant: false);
}
