namespace Brenvik;

/// <summary>A line of the university's draw table.</summary>
public sealed class ContractSlotConfig : ITimedJobWeight<ContractTypeSO>
{
    public ContractTypeSO? ContractType { get; init; }

    public float Weight { get; init; } = 100;

    ContractTypeSO? ITimedJobWeight<ContractTypeSO>.Type => ContractType;
}
