namespace Brenvik;

/// <summary>A drawn deposit. Until it starts its cash follows the best income so far, the bonus research and its length.</summary>
public sealed class DepositData : TimedJob<DepositTypeSO>
{
    internal DepositData(string id, DepositTypeSO type, DateTime drawnDate)
        : base(id, type, drawnDate)
    {
    }

    public string DepositId => Id;

    public DepositTypeSO DepositType => Type;

    /// <summary>At least 1 cash, even before the city has bought anything.</summary>
    public Cost MainReward
    {
        get
        {
            var manager = DepositManagerSO.Instance;
            double factor = 1 + manager.MainRewardBonusPercentage;
            double amount = Math.Max(1, factor * (manager.PeakCashIncomePerMinute * DurationMinutes * DepositType.RewardTimeMultiplier));
            return new Cost(CityManagerSO.Instance.CashCurrency, amount);
        }
    }

    public static DepositData? CreateFromType(DepositTypeSO? type)
    {
        if (type == null)
            return null;

        var deposit = new DepositData(NewId(), type, BVKTime.Now);
        deposit.DrawDuration(DepositManagerSO.Instance.TimeReductionPercentage);
        return deposit;
    }
}
