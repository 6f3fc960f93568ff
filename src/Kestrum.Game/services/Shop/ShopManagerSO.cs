namespace Brenvik;

/// <summary>The shop's three currencies. Coins are the one whose balance the analytics follow after a spend.</summary>
[AssetPath(nameof(ShopManagerSO))]
public sealed class ShopManagerSO : BvkScriptableSingleton<ShopManagerSO>
{
    public required CurrencySO CashCurrency { get; init; }

    public required CurrencySO ResearchPointsCurrency { get; init; }

    public required CurrencySO CoinCurrency { get; init; }

    /// <summary>The shop's cards of cash for coins, in order.</summary>
    public IReadOnlyList<CoinCurrencyPackSO> CashPacks { get; init; } = [];

    /// <summary>The shop's cards of research points for coins, in order.</summary>
    public IReadOnlyList<CoinCurrencyPackSO> ResearchPointsPacks { get; init; } = [];

    /// <summary>The balance that a spend of this price leaves, told only of the shop's coins.</summary>
    public static double? BalanceAfter(Cost price) =>
        Instance is { } shop && price.Currency == shop.CoinCurrency ? price.Currency.Amount - price.Amount : null;
}
