namespace Brenvik;

public abstract partial class PowerSourceBuilding
{
    /// <summary>Waste heat that grows by no more than this in a tick counts as steady.</summary>
    private const double Negligible = 0.001;

    private PowerSourceState currentState = PowerSourceState.BootingUp;
    private PowerSourceState lastTickState = PowerSourceState.Offline;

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
        get => currentState;
        set
        {
            if (value == currentState)
                return;

            SetStateSimplified(value);
            PowerSourceBuildingVisuals.BuildingStatusChanged(this, LastState, value);
        }
    }

    /// <summary>The state before the last change.</summary>
    public PowerSourceState LastState { get; private set; }

    public bool IsStartingUp => currentState == PowerSourceState.BootingUp;

    public abstract bool HasResourcesToWork { get; }

    public abstract bool HasRequiredNeighbors { get; }

    public void UpdateCurrentState() => CurrentState = lastTickState = NextState();

    public void UpdateCurrentStateSimplified() => SetStateSimplified(lastTickState = NextState());

    public void SetStateSimplified(PowerSourceState state)
    {
        if (state != currentState)
            (LastState, currentState) = (currentState, state);
    }

    private PowerSourceState NextState() =>
        Overheated ? PowerSourceState.Overheated
        : !HasRequiredNeighbors ? PowerSourceState.Offline
        : lastTickState == PowerSourceState.Overheated ? PowerSourceState.BootingUp
        : !HasResourcesToWork ? PowerSourceState.Idle
        : !IsStartingUp && lastTickState is PowerSourceState.Offline or PowerSourceState.Idle ? PowerSourceState.BootingUp
        : LastProducedWasteHeat - LastCooledWasteHeat > Negligible ? PowerSourceState.Overheating
        : PowerSourceState.Stable;
}
