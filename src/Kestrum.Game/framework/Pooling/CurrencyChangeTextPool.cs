/*
 * Supplies the floating texts that CurrencyUI shows for changed amounts.
 */
namespace Brenvik;

[AssetPath(nameof(CurrencyChangeTextPool))]
public sealed class CurrencyChangeTextPool : Pool<CurrencyChangeText>;
