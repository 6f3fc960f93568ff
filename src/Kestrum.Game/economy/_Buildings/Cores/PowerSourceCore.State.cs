using static Brenvik.PowerSourceBuilding;

namespace Brenvik;

public abstract partial class PowerSourceCore
{
    /// <summary>Waste heat that grows by no more than this in a tick counts as steady.</summary>
    private const double Negligible = 0.001;

    private PowerSourceState currentState = PowerSourceState.BootingUp;
    private PowerSourceState lastTickState = PowerSourceState.Offline;

    public PowerSourceState CurrentState => currentState;

    /// <summary>The state before the last change.</summary>
    public PowerSourceState LastState { get; private set; }

    public bool IsStartingUp => currentState == PowerSourceState.BootingUp;

    /// <summary>
    /// All that the source takes from one tick into the next: two sources with the same inputs and equal carried
    /// states do the same from then on.
    /// </summary>
    internal Carried CarriedState => new(WasteHeat, Overheated, currentState, lastTickState);

    public abstract bool HasResourcesToWork { get; }

    public abstract bool HasRequiredNeighbors { get; }

    public void UpdateCurrentStateSimplified() => SetStateSimplified(SettleState());

    public void SetStateSimplified(PowerSourceState state)
    {
        if (state != currentState)
            (LastState, currentState) = (currentState, state);
    }

    /// <summary>The state that the last work leads to, remembered for the next tick.</summary>
    internal PowerSourceState SettleState() => lastTickState = NextState();

    private PowerSourceState NextState() =>
        Overheated ? PowerSourceState.Overheated
        : !HasRequiredNeighbors ? PowerSourceState.Offline
        : lastTickState == PowerSourceState.Overheated ? PowerSourceState.BootingUp
        : !HasResourcesToWork ? PowerSourceState.Idle
        : !IsStartingUp && lastTickState is PowerSourceState.Offline or PowerSourceState.Idle ? PowerSourceState.BootingUp
        : LastProducedWasteHeat - LastCooledWasteHeat > Negligible ? PowerSourceState.Overheating
        : PowerSourceState.Stable;

    internal readonly record struct Carried(
        double WasteHeat, bool Overheated, PowerSourceState State, PowerSourceState LastTickState);
}
