/*
 * Pairs a currency with an amount and passes payments and rewards on to the currency, which holds
 * the balance. Spend takes the amount without checking it, so callers ask CanAfford first. As a
 * mutable struct it is copied on assignment, and setting the amount of a copy leaves the source as
 * it was.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brenvik;

/// <summary>An amount of one currency, as a price or as a reward.</summary>
public record struct Cost
{
    public static readonly RunEvent<Cost> OnReward = new();

    [SetsRequiredMembers]
    public Cost(CurrencySO currency, double amount) => (Currency, Amount) = (currency, amount);

    public required CurrencySO Currency { get; set; }

    public required double Amount { get; set; }

    public void SetAmount(double amount) => Amount = amount;

    public void SetCurrency(CurrencySO currency) => Currency = currency;

    public readonly bool CanAfford() => Currency.Amount >= Amount;

    /// <summary>
    /// With 30 held, a price of 120 gives 0.25 and one of 20 gives 1. The first test keeps a price
    /// of 0 from being divided by.
    /// </summary>
    public readonly double CanAffordPercent() => Amount <= 0 ? 0 : Math.Min(Currency.Amount / Amount, 1);

    public readonly void Spend() => Currency.Spend(Amount);

    public readonly void Grant(bool ignoreCap) => Currency.Grant(Amount, ignoreCap);

    public readonly void Earn() => Currency.Earn(Amount);

    public readonly void Reward()
    {
        // Added before the event, so that listeners find the balance already raised.
        Grant(ignoreCap: true);
        OnReward.Raise(this);
    }

    public override readonly string ToString() => Currency.FontTag + Currency.FormatAmount(Amount);

    /// <param name="color">Whether it is red while the player cannot pay it.</param>
    public readonly string ToString(bool color) =>
        color && !CanAfford() ? ToString().WrapWithColor(SpriteFont.FontColor.Red) : ToString();

    /// <summary>
    /// For an integer currency the flag is true for 0.5 and false for 3.
    /// </summary>
    public readonly string ToStringDecimalsBelowOne() =>
        Currency.UseLocalizedFormat
            ? ToString()
            : Currency.FontTag + NumbersTools.FormatShort(Amount, !Currency.IsInteger || Math.Abs(Amount) < 1);

    public readonly string ToRewardString() => $"{Currency.FontTag}+{Currency.FormatAmount(Amount)}";
}
