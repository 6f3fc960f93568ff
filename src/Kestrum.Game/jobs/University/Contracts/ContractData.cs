namespace Brenvik;

/// <summary>A drawn contract: how long it runs, the research points that it pays and perhaps a bonus reward.</summary>
public sealed class ContractData : TimedJob<ContractTypeSO>
{
    internal ContractData(string id, ContractTypeSO type, DateTime drawnDate)
        : base(id, type, drawnDate)
    {
    }

    public string ContractId => Id;

    public ContractTypeSO ContractType => Type;

    /// <summary>With the research's bonus; none when there was no income to base it on.</summary>
    public Cost? MainReward { get; set; }

    /// <summary>The research points before the research's bonus.</summary>
    public double BaseMainRewardAmount { get; set; }

    public double MainRewardBonusApplied { get; set; }

    public Reward? BonusReward { get; set; }

    /// <summary>Where <see cref="BonusReward"/> is in its type's pool; -1 for none.</summary>
    public int BonusRewardIndex { get; set; } = -1;

    /// <summary>
    /// Draws the length, then the bonus, then prices the length. The research's cut shortens the contract but does not
    /// lower its pay.
    /// </summary>
    public static ContractData? CreateFromType(ContractTypeSO? type)
    {
        if (type == null)
            return null;

        var contract = new ContractData(NewId(), type, BVKTime.Now);
        double drawn = type.GetRandomDurationMinutes();
        contract.BonusReward = type.GenerateBonusReward(out int index);
        contract.BonusRewardIndex = index;
        contract.MainReward = type.GenerateMainReward(drawn);
        contract.BaseMainRewardAmount = contract.MainReward?.Amount ?? 0;
        double reduction = ContractManagerSO.Instance?.TimeReductionPercentage ?? 0;
        (contract.DurationMinutes, contract.BaseDurationMinutes, contract.TimeReductionApplied) = (Reduced(drawn, reduction), drawn, reduction);
        return contract;
    }

    /// <summary>Pays all at once, without the screens; the claim of a slot shows them instead.</summary>
    public void GrantAllRewards()
    {
        MainReward?.Reward();
        BonusReward?.Grant();
    }

    /// <summary>Gives the main reward the research's bonus on top of its base.</summary>
    internal void ApplyMainRewardBonus(double bonus)
    {
        if (MainReward is not { } reward)
            return;

        double baseAmount = BaseMainRewardAmount > 0 ? BaseMainRewardAmount : reward.Amount / Math.Max(1, MainRewardBonusApplied + 1);
        MainReward = reward with { Amount = baseAmount * (Math.Max(0, bonus) + 1) };
        (BaseMainRewardAmount, MainRewardBonusApplied) = (baseAmount, bonus);
    }
}
