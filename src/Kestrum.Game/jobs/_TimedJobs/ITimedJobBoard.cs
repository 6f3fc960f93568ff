namespace Brenvik;

/// <summary>What the university's and the bank's panels need of the row of slots that they show.</summary>
public interface ITimedJobBoard<TSlot>
{
    /// <summary>A slot was started, completed or claimed.</summary>
    event Action<TSlot>? SlotChanged;

    /// <summary>The row or its jobs changed as a whole.</summary>
    event Action? SlotsRefreshed;

    /// <summary>Every update, and after every speedup.</summary>
    event Action? Tick;

    IReadOnlyList<TSlot> Row { get; }

    TimeSpan TimeUntilNextRefresh { get; }

    Cost? CurrentRefreshCost { get; }

    bool Start(TSlot? slot);

    bool Claim(TSlot? slot, Widget? rewardAnchor);

    bool RequestRefresh();

    void ShowChances();
}
