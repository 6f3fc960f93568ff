/*
 * Holds a price against the player's current amount of its currency, and spends it through Use.
 * Currency is taken from Cost on each access, so replacing the cost changes the icons, texts,
 * amounts and event source together.
 */
namespace Brenvik;

public sealed class CostRequirement : ConsumableRequirement
{
    public required Cost Cost { get; set; }

    public override Sprite IconSmall => Currency.Icon;

    public override Sprite IconLarge => Currency.RewardIcon;

    public override string SimpleDescription => Currency.Name.Text;

    public override double RequiredAmount => Cost.Amount;

    public override double CurrentValue => Currency.Amount;

    public override string ProgressValueDisplay => $"{Currency.FormatAmount(Currency.Amount)}/{TargetValueDisplay}";

    public override string TargetValueDisplay => Currency.FormatAmount(Cost.Amount);

    /// <summary>No amount of waiting would meet it.</summary>
    public bool IsCapBelowCost => Currency.Cap < Cost.Amount;

    /// <summary>
    /// Offered only when the currency's cap is too low, as with a cap of 500 and a cost of 800.
    /// </summary>
    public override bool HasGoToAction => IsCapBelowCost;

    public override Action GoToAction => OnGoTo;

    private CurrencySO Currency => Cost.Currency;

    public override string FullDescription(bool color) => $"{Highlighted(Currency.Name, color)} {TargetValueDisplay}";

    /// <summary>Whether it would be met at another amount, as the copy that <see cref="CloneWithAmount"/> makes is.</summary>
    public bool IsMetAt(double amount) => CurrentValue >= amount;

    /// <summary>
    /// Raises no change notice. Subscribe and Unsubscribe both go by the current cost, so change to
    /// another currency only while unsubscribed.
    /// </summary>
    public void SetCost(Cost cost) => Cost = cost;

    /// <summary>
    /// Makes no check of its own that the cost is met.
    /// </summary>
    public override void Use() => Cost.Spend();

    public override void Subscribe() => Currency.OnCurrencyChanged += OnCurrencyChanged;

    public override void Unsubscribe() => Currency.OnCurrencyChanged -= OnCurrencyChanged;

    public static CostRequirement CloneWithCost(Cost cost) => new() { Cost = cost };

    /// <summary>
    /// The copy has a cost of its own and starts without this one's subscriptions.
    /// </summary>
    public CostRequirement CloneWithAmount(double amount) => CloneWithCost(Cost with { Amount = amount });

    private void OnCurrencyChanged(double amount, CurrencyChangeType changeType) => NotifyValueChanged();

    private void OnGoTo()
    {
        // Cash and research points have a research that concerns their cap; other currencies fall
        // through to their own action.
        if (IsCapBelowCost && Currency == CityManagerSO.Instance.CashCurrency)
            UIManager.ShowResearchTreeUI(CityManagerSO.Instance.CashCapResearch);
        else if (IsCapBelowCost && Currency == UniversityManagerSO.Instance.ResearchPointsCurrency)
            UIManager.ShowResearchTreeUI(UniversityManagerSO.Instance.CapResearch);
        else
            Currency.GetGoToAction();
    }
}
