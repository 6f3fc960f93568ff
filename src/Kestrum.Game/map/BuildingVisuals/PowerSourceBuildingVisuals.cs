/*
 * Turns a power source's state changes, ticks and hand cooling into events, a working or stopped
 * look, a gauge and floating texts. The first frame gives the gauge its source and forces a full
 * refresh. After that BuildingStatusChanged applies a look only where the working flag flips,
 * while RefreshVisuals, which the building's common refresh also runs, applies it regardless. Both
 * go through ApplyLook to the four look methods, which share isWorkingVisualActive by way of
 * Switch.
 */
using static Brenvik.PowerSourceBuilding;

namespace Brenvik;

/// <summary>Shows the state of a generator or a turbine.</summary>
public sealed partial class PowerSourceBuildingVisuals(
    BuildingVisuals buildingVisuals, PowerSourceIconController gauge, SpriteRenderer overheatedRenderer) : Component
{
    /// <summary>Every power source floats its energy at every tick, so the texts of neighbours must fit side by side.</summary>
    private const float EnergyTextScale = 0.75f;

    /// <summary>
    /// Starts false, so an unforced call for a stopped look does nothing until StartWorking has
    /// run; the first refresh has to be forced for that reason.
    /// </summary>
    private bool isWorkingVisualActive;

    public event Action? OnCooledByHand;
    public event Action? OnOverheated;
    public event Action? OnRecoveredFromOverheatToStartingUp;
    public event Action? OnEnergyGenerated;
    public event Action? OnStateChangedToStartingUp;
    public event Action? OnStateChangedToStable;
    public event Action? OnStateChangedToOverheating;
    public event Action? OnStateChangedToNotWorking;
    public event Action<float>? OnWasteHeatPercentageChanged;

    public BuildingVisuals BuildingVisuals => buildingVisuals;

    public PowerSourceIconController Gauge => gauge;

    private PowerSourceBuilding Source => Node.FindAbove<PowerSourceBuilding>()!;

    public void BuildingStatusChanged(PowerSourceBuilding powerSource, PowerSourceState oldState, PowerSourceState newState)
    {
        gauge.Refresh();
        if (oldState == PowerSourceState.Overheated && newState == PowerSourceState.BootingUp)
            OnRecoveredFromOverheatToStartingUp?.Invoke();

        // A recovery from Overheated to BootingUp has raised its own event by now and raises
        // OnStateChangedToStartingUp as well. The last arm takes Offline and Idle and leans on the
        // numeric order of the enum: an old state below BootingUp yields null, so nothing is
        // announced. An event without handlers is null too, which the conditional call covers.
        var announcement = newState switch
        {
            PowerSourceState.Overheated => OnOverheated,
            PowerSourceState.BootingUp => OnStateChangedToStartingUp,
            PowerSourceState.Stable => OnStateChangedToStable,
            PowerSourceState.Overheating => OnStateChangedToOverheating,
            _ => oldState >= PowerSourceState.BootingUp ? OnStateChangedToNotWorking : null,
        };
        announcement?.Invoke();
        ApplyLook(newState, force: false);
        ShowWasteHeat(powerSource);
    }

    public void RefreshVisuals(PowerSourceBuilding powerSource)
    {
        ApplyLook(powerSource.CurrentState, force: true);
        // Raised on each refresh while overheated, not just on the change into it, so handlers
        // must bear repeated calls.
        if (powerSource.CurrentState == PowerSourceState.Overheated)
            OnOverheated?.Invoke();
        ShowWasteHeat(powerSource);
        gauge.Refresh();
    }

    public void PostTickEffect(PowerSourceBuilding powerSource)
    {
        // The event goes out for buildings off the screen too; just the text depends on zoom and
        // view, and it is dropped if the pool hands out nothing. Waste heat is announced below
        // even on a tick that produced no energy.
        if (powerSource.LastEnergyProduced > 0)
        {
            OnEnergyGenerated?.Invoke();
            // A building counts as in view a little beyond the screen's edge, where its text would be pushed onto the
            // screen, among the texts of the buildings that are on it.
            if (BVKCam.Instance is { ShouldShowEarnFX: true } cam && cam.IsTransformInViewport(powerSource.Node))
            {
                string energy = SpriteFont.Energy + NumbersTools.FormatShort(powerSource.LastEnergyProduced, decimals: true);
                PoolDB.Instance.EarnFXPool.Next()?.Show($"+{SpriteFont.ColorGreen}{energy}", powerSource.WorldPosition, EnergyTextScale);
            }
        }

        AnnounceWasteHeat(powerSource);
    }

    public void CoolingByHandEffect(PowerSourceBuilding powerSource, double coolingAmount)
    {
        // Cooling that removed nothing gives no event, sound or tint.
        if (coolingAmount <= 0)
            return;

        AnnounceWasteHeat(powerSource);
        gauge.Refresh();
        OnCooledByHand?.Invoke();
        SfxSystemSO.Instance.Play("WorldCoolByHand");
        AnimateTint();
    }

    public void StartWorking(bool force)
    {
        if (Switch(toWorking: true, force))
            buildingVisuals.StartWorking();
    }

    public void SetOffline(bool force)
    {
        if (Switch(toWorking: false, force))
            buildingVisuals.SetOffline(SpritesDB.Instance.PowerSourceNotWorkingStateSprite);
    }

    public void SetIdle(bool force)
    {
        if (Switch(toWorking: false, force))
            buildingVisuals.SetIdle(SpritesDB.Instance.PowerSourceIdleStateSprite);
    }

    public void SetOverheated(bool force)
    {
        if (Switch(toWorking: false, force))
            buildingVisuals.StopWorkingNoIcon();
    }

    protected override void OnCreate() => buildingVisuals.OnRefreshVisuals += () => RefreshVisuals(Source);

    protected override void OnFirstFrame()
    {
        // The gauge ignores refreshes until it has a source, so this must come before
        // RefreshVisuals.
        gauge.Setup(Source);
        RefreshVisuals(Source);
    }

    /// <summary>Unforced, a look changes only between working and not working.</summary>
    private bool Switch(bool toWorking, bool force)
    {
        bool changes = force || isWorkingVisualActive != toWorking;
        isWorkingVisualActive = toWorking;
        return changes;
    }

    private void ApplyLook(PowerSourceState state, bool force)
    {
        // BootingUp, Stable and Overheating share the working look. Unforced, Stable to
        // Overheating therefore changes nothing here, while Stable to Overheated flips the flag
        // and stops the building.
        if (state == PowerSourceState.Offline)
            SetOffline(force);
        else if (state == PowerSourceState.Idle)
            SetIdle(force);
        else if (state == PowerSourceState.Overheated)
            SetOverheated(force);
        else
            StartWorking(force);
    }
}
