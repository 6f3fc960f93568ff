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

    /// <summary>
    /// What a kind of core gives its neighbours, as static members of a struct: each kind's share-out is then compiled
    /// with them in place. Reached through virtual methods, they made the estimate of a long absence a tenth slower.
    /// </summary>
    protected interface IGiving
    {
        /// <summary>What the neighbour would still take.</summary>
        static abstract double NeedOf(PowerSourceCore neighbour);

        /// <returns>How much of it was taken.</returns>
        static abstract double Offer(PowerSourceCore neighbour, double amount);
    }

    protected void Refill(double amount, bool simplified)
    {
        (Available, Given) = (amount, 0);
        if (!simplified)
            distribution.Clear();
    }

    /// <summary>By the rule of <see cref="Sharing"/>.</summary>
    protected void ShareOut<TGiving>(ReadOnlySpan<PowerSourceCore> neighbours, bool simplified)
        where TGiving : struct, IGiving
    {
        var served = new Served<TGiving>(this, neighbours, simplified);
        double left = Available;
        Given += Sharing.ShareOut(ref served, ref left);
        Available = left;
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

    /// <summary>The cores next to it, each offer noted in full mode.</summary>
    private readonly ref struct Served<TGiving>(ResourceCore giver, ReadOnlySpan<PowerSourceCore> neighbours, bool simplified)
        : ISharingNeighbours
        where TGiving : struct, IGiving
    {
        private readonly ReadOnlySpan<PowerSourceCore> neighbours = neighbours;

        public int Count => neighbours.Length;

        public double NeedOf(int neighbour) => TGiving.NeedOf(neighbours[neighbour]);

        public double Offer(int neighbour, double amount)
        {
            var core = neighbours[neighbour];
            double taken = TGiving.Offer(core, amount);
            if (taken > 0 && !simplified)
                giver.distribution[core.Building] = giver.distribution.GetValueOrDefault(core.Building) + taken;
            return taken;
        }
    }
}
