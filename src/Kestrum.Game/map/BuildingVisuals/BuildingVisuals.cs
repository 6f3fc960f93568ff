using static Brenvik.PowerSourceBuilding;

namespace Brenvik;

/// <summary>The looks that all buildings share: at work, idle, and greyed out.</summary>
/// <param name="visualsParent">All that is drawn of the building.</param>
/// <param name="model">Of that, what stands among the rows of the map.</param>
/// <param name="body">Of that, what is tinted, started and stopped.</param>
public sealed partial class BuildingVisuals(Node visualsParent, Node model, Node body, SpriteRenderer notWorkingIconRenderer)
    : Component
{
    private static readonly Color OfflineColor = new(0.6f, 0.6f, 0.6f);

    private List<Feedback> feedbacks = [];
    private List<RotateController> rotors = [];
    private List<LightningArc> arcs = [];
    private List<ParticleEmitter> smokes = [];

    public event Action? OnRefreshVisuals;

    public event Action? OnStartWorking;

    public event Action? OnStopWorking;

    public event Action? OnTap;

    public enum BuildingStateCategory
    {
        Working,
        Offline,
        Idle,
    }

    public Node VisualsParent => visualsParent;

    public Node Model => model;

    /// <summary>The sprites of its body. They are drawn in their own colours, so a tint replaces white.</summary>
    public IReadOnlyList<SpriteRenderer> BuildingRenderers { get; } =
        body.FindAll<SpriteRenderer>().FindAll(renderer => renderer.FindAbove<LightningArc>() == null);

    /// <summary>None while no icon floats over it.</summary>
    public Sprite? StatusIcon => notWorkingIconRenderer.Active ? notWorkingIconRenderer.Sprite : null;

    public int MinSortOrder => BuildingRenderers.Min(renderer => renderer.Order);

    public int MaxSortOrder => BuildingRenderers.Max(renderer => renderer.Order);

    private BuildingStateCategory Category => Node.FindAbove<Building>() switch
    {
        PowerSourceBuilding { CurrentState: PowerSourceState.Offline } => BuildingStateCategory.Offline,
        PowerSourceBuilding { CurrentState: PowerSourceState.Idle } => BuildingStateCategory.Idle,
        ResourceBuilding { CurrentState: ResourceBuildingState.Offline } => BuildingStateCategory.Offline,
        ResourceBuilding { CurrentState: ResourceBuildingState.Idle } => BuildingStateCategory.Idle,
        _ => BuildingStateCategory.Working,
    };

    /// <summary>Sorts it before the rows behind it and behind those before it.</summary>
    public void StandInRow(int row)
    {
        foreach (var (index, renderer) in model.FindAll<Renderer>().Index())
            (renderer.Layer, renderer.Order) = (Sorting.Standing, index - row * Sorting.OrdersPerRow);
    }

    /// <summary>While hidden it does not follow its state, so it catches up when it is shown.</summary>
    public void SetShown(bool shown)
    {
        visualsParent.Active = shown;
        if (shown)
            RefreshVisuals();
    }

    public void RefreshVisuals()
    {
        switch (Category)
        {
            case BuildingStateCategory.Idle:
                SetIdle(null);
                break;
            case BuildingStateCategory.Offline:
                SetOffline(null);
                break;
            default:
                StartWorking();
                break;
        }

        OnRefreshVisuals?.Invoke();
    }

    public void StartWorking()
    {
        OnStartWorking?.Invoke();
        Show(icon: null, Color.White);

        // What is hidden must cost nothing, and is started when it is shown.
        if (!visualsParent.Active)
            return;

        feedbacks.ForEach(static feedback => feedback.Play());
        rotors.ForEach(static rotor => rotor.StartRotate());
        arcs.ForEach(static arc => arc.StartEffect());
        smokes.ForEach(static smoke => smoke.Play());
    }

    public void SetOffline(Sprite? offlineIcon) =>
        Stop(offlineIcon ?? SpritesDB.Instance.PowerSourceNotWorkingStateSprite, OfflineColor);

    public void SetIdle(Sprite? idleIcon) => Stop(idleIcon ?? SpritesDB.Instance.PowerSourceIdleStateSprite, Color.White);

    public void StopWorkingNoIcon() => Stop(icon: null, OfflineColor);

    public void StopWorking() => SetOffline(null);

    public void OnTapped() => OnTap?.Invoke();

    public void Tint(Color color)
    {
        for (int i = 0; i < BuildingRenderers.Count; i++)
            BuildingRenderers[i].Color = color;
    }

    public void GetAllFeedbacksReferences() => (feedbacks, rotors, arcs, smokes) =
        (body.FindAll<Feedback>(), body.FindAll<RotateController>(), body.FindAll<LightningArc>(), body.FindAll<ParticleEmitter>());

    protected override void OnCreate() => GetAllFeedbacksReferences();

    private void Stop(Sprite? icon, Color tint)
    {
        OnStopWorking?.Invoke();
        Show(icon, tint);
        feedbacks.ForEach(static feedback => feedback.Restore());
        rotors.ForEach(static rotor => rotor.StopRotate());
        arcs.ForEach(static arc => arc.StopEffect());
        smokes.ForEach(static smoke => smoke.Stop());
    }

    private void Show(Sprite? icon, Color tint)
    {
        Tint(tint);
        notWorkingIconRenderer.Active = false;
        notWorkingIconRenderer.Sprite = icon;
        notWorkingIconRenderer.Active = icon != null;
    }
}
