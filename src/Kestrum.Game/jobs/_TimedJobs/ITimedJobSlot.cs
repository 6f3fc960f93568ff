namespace Brenvik;

/// <summary>What the cards and running rows show of a contract's or a deposit's slot.</summary>
public interface ITimedJobSlot : ISpeedupable
{
    bool IsAvailable { get; }

    bool IsActive { get; }

    bool IsCompleted { get; }

    bool IsEmpty { get; }

    /// <summary>Holds a job that is not claimed.</summary>
    bool IsPending { get; }

    bool IsTimerCompleted { get; }

    ContractRarity Rarity { get; }

    Sprite? Icon { get; }

    Color RarityColor { get; }

    TimeSpan Duration { get; }
}
