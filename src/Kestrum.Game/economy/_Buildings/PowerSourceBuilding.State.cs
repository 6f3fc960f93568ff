/*
 * Passes the core's state on and adds the visuals: setting CurrentState changes the core and then
 * tells the visuals, while the simplified methods change the core alone.
 */
namespace Brenvik;

public abstract partial class PowerSourceBuilding
{
    public enum PowerSourceState
    {
        Offline,
        Idle,
        BootingUp,
        Stable,

        /// <summary>Still at work, but gaining waste heat.</summary>
        Overheating,
        Overheated,
    }

    public PowerSourceState CurrentState
    {
        get => Core.CurrentState;
        set
        {
            if (value == Core.CurrentState)
                return;

            // Must come first, as it moves the old state into LastState, which the next line hands
            // to the visuals.
            SetStateSimplified(value);
            PowerSourceBuildingVisuals.BuildingStatusChanged(this, LastState, value);
        }
    }

    /// <summary>The state before the last change.</summary>
    public PowerSourceState LastState => Core.LastState;

    public bool IsStartingUp => Core.IsStartingUp;

    public bool HasResourcesToWork => Core.HasResourcesToWork;

    public bool HasRequiredNeighbors => Core.HasRequiredNeighbors;

    /// <summary>
    /// Each call is a step: after Overheated one gives BootingUp, and the next can already give
    /// Stable.
    /// </summary>
    public void UpdateCurrentState() => CurrentState = Core.SettleState();

    public void UpdateCurrentStateSimplified() => Core.UpdateCurrentStateSimplified();

    public void SetStateSimplified(PowerSourceState state) => Core.SetStateSimplified(state);
}
