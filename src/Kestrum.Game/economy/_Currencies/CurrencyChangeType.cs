/*
 * Tells listeners why a balance changed; CurrencyUI picks its text by it.
 */
namespace Brenvik;

public enum CurrencyChangeType
{
    Earned,
    Reward,
    Spent,
    SilentlyChanged,
}
