namespace Brenvik;

/// <summary>A line of the bank's draw table.</summary>
public sealed class DepositSlotConfig : ITimedJobWeight<DepositTypeSO>
{
    public DepositTypeSO? DepositType { get; init; }

    public float Weight { get; init; } = 100;

    DepositTypeSO? ITimedJobWeight<DepositTypeSO>.Type => DepositType;
}
