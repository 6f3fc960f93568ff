/*
 * Keeps a row for each building type and reports when research unlocks one. OnCreate registers the
 * list as Instance, makes the rows and subscribes to the research of the types; OnDestroy undoes
 * the registration and the subscriptions. Each time the list is enabled, Refresh decides which
 * rows show and, a frame later, has the sheet's height refreshed. The order of buildings matters
 * beyond display: SnapToLastUnlocked and the build panel's shortcuts take the last match as the
 * newest.
 */
namespace Brenvik;

/// <summary>The building types that the player can pick from, in the order in which they are offered.</summary>
public sealed partial class ConstructionsListUI : Component
{
    private static readonly RunLocal<ConstructionsListUI?> Held = new();

    /// <summary>
    /// Keeps each handler so that OnDestroy can remove the same delegate that was added; a new
    /// lambda would not match it.
    /// </summary>
    private readonly Dictionary<BuildingSO, Action> _researchHandlers = [];
    private readonly List<BaseBuildBuildingElementUI> buildingElements = [];
    private readonly IReadOnlyList<BuildingSO> buildings;
    private readonly InstantiationMode instantiationMode;
    private readonly bool showInactive;

    public static ConstructionsListUI? Instance => Held.Value;

    /// <summary>Raised when the first level of a type's research is reached.</summary>
    public event Action<BuildingSO>? OnBuildingUnlocked;

    public event Action? OnOpened;

    public IReadOnlyList<BuildingSO> Buildings => buildings;

    public IReadOnlyList<BaseBuildBuildingElementUI> Rows => buildingElements;

    public bool IsActive => Node.Active;

    public float ScrollAnimationDuration { get; init; } = 0.5f;

    /// <summary>Where a row lands: this far below the top of the view, where the list allows.</summary>
    public float ScrollOffset { get; init; } = -500;

    public float FocusAnimationDelay { get; init; } = 0.3f;

    /// <summary>
    /// Null if no type has this research; if several share it, the first in the list wins.
    /// </summary>
    public BuildingSO? FindBuildingByResearch(ResearchSO research) =>
        buildings.FirstOrDefault(type => type.BaseResearch == research);

    public void OnGotoResearchClick() => UIManager.ShowBuildingsResearchUI();

    protected override void OnCreate()
    {
        Held.Value = this;
        foreach (var type in buildings)
            buildingElements.Add(CreateRow(type));

        foreach (var type in buildings)
        {
            if (type.BaseResearch is not { } research)
                continue;

            // Only the level that unlocks the type counts; the later ones improve it.
            Action handler = () =>
            {
                // Reads the level as it stands when the event fires: at 0 the event is passed on,
                // at 1 or more it is dropped.
                if (research.CurrentLevel == 0)
                    OnBuildingUnlocked?.Invoke(type);
            };
            _researchHandlers[type] = handler;
            research.OnUpgraded += handler;
        }

        gotoResearchButton.OnClick += OnGotoResearchClick;
    }

    protected override void OnDestroy()
    {
        // Another list may have registered itself since, and its registration must stay.
        if (Held.Value == this)
            Held.Value = null;
        // Only types with a research get into the dictionary, hence the null-forgiving operator.
        foreach (var (type, handler) in _researchHandlers)
            type.BaseResearch!.OnUpgraded -= handler;
        _researchHandlers.Clear();
        gotoResearchButton.OnClick -= OnGotoResearchClick;
    }

    protected override void OnEnable()
    {
        StartRoutine(Refresh());
        // Listeners run before the sheet's height is refreshed, as Refresh waits a frame for that.
        OnOpened?.Invoke();
    }

    private BaseBuildBuildingElementUI CreateRow(BuildingSO type)
    {
        var row = BaseBuildBuildingElementUI.For(type);
        row.Init(type);
        // In PreInstantiate mode a row starts hidden, until Refresh decides on it.
        row.Node.Active = instantiationMode == InstantiationMode.InstantiateOnCreation;
        contentTransform.Add(row.Node);
        return row;
    }

    private IEnumerator<Wait> Refresh()
    {
        if (instantiationMode == InstantiationMode.PreInstantiate)
        {
            for (int index = 0; index < buildings.Count; index++)
            {
                // Holds only for a type that has no row yet, so existing rows are used again.
                if (index == buildingElements.Count)
                    buildingElements.Add(CreateRow(buildings[index]));
                buildingElements[index].Init(buildings[index]);
            }

            // Rows beyond the end of the list are hidden here, and the Take below passes over
            // them.
            foreach (var row in buildingElements.Skip(buildings.Count))
                row.Node.Active = false;
        }

        foreach (var row in buildingElements.Take(buildings.Count))
            row.Node.Active = showInactive || row.BuildingSo is { IsUnlocked: true };
        // Goes by what is unlocked and not by what is visible, so the notice can stand above a
        // list of locked rows.
        noBuildingsUnlockedUI.Active = buildingElements.TrueForAll(row => row.BuildingSo is not { IsUnlocked: true });

        // The height is taken a frame later, after the changes to the rows above.
        yield return Wait.NextFrame;
        heightBasedOnViewportContent.RefreshHeight();
    }
}
