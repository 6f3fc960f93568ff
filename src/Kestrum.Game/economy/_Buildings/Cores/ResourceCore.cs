namespace Brenvik;

/// <summary>Shares heat or cooling among the power sources around it. What none of them takes in a tick is lost.</summary>
public abstract class ResourceCore : BuildingCore
{
    private readonly Dictionary<PowerSourceBuilding, double> distribution = [];
    private ResourceBuildingState currentState = ResourceBuildingState.BootingUp;

    public new ResourceBuilding Building => (ResourceBuilding)base.Building;

    public ResourceBuildingState CurrentState => currentState;

    /// <summary>The state before the last change that happened in view.</summary>
    public ResourceBuildingState LastState { get; private set; }

    /// <summary>What it has still to give in this tick.</summary>
    public double Available { get; private set; }

    /// <summary>What its neighbours have taken in this tick.</summary>
    public double Given { get; private set; }

    /// <summary>Who took how much in the last tick that it worked in view.</summary>
    public IReadOnlyDictionary<PowerSourceBuilding, double> Distribution => distribution;

    /// <returns>Whether it was another state.</returns>
    internal bool ChangeState(ResourceBuildingState state)
    {
        if (state == currentState)
            return false;

        (LastState, currentState) = (currentState, state);
        return true;
    }

    protected abstract double NeedOf(PowerSourceCore neighbour);

    /// <returns>How much of it was taken.</returns>
    protected abstract double Offer(PowerSourceCore neighbour, double amount);

    protected void Refill(double amount, bool simplified)
    {
        (Available, Given) = (amount, 0);
        if (!simplified)
            distribution.Clear();
    }

    /// <summary>An even share for each that needs any, and then the rest to the first that can use it.</summary>
    protected void ShareOut(ReadOnlySpan<PowerSourceCore> neighbours, bool simplified)
    {
        int needy = 0;
        foreach (var neighbour in neighbours)
            needy += NeedOf(neighbour) > 0 ? 1 : 0;
        if (needy == 0)
            return;

        Serve(neighbours, Available / needy, simplified);
        Serve(neighbours, double.PositiveInfinity, simplified);
    }

    protected void Settle(bool hasNeighbours, bool hasWorked, bool simplified)
    {
        var state = !hasNeighbours ? ResourceBuildingState.Offline
            : hasWorked ? ResourceBuildingState.Online
            : ResourceBuildingState.Idle;
        if (simplified)
            currentState = state;
        else
            Building.CurrentState = state;
    }

    private void Serve(ReadOnlySpan<PowerSourceCore> neighbours, double atMostEach, bool simplified)
    {
        foreach (var neighbour in neighbours)
        {
            if (Available <= 0)
                return;

            double taken = Offer(neighbour, Math.Min(atMostEach, Available));
            Available -= taken;
            Given += taken;
            if (taken > 0 && !simplified)
                distribution[neighbour.Building] = distribution.GetValueOrDefault(neighbour.Building) + taken;
        }
    }
}
