namespace Brenvik;

/// <summary>One line of what a panel says about a building or its type.</summary>
public readonly record struct InfoRow(string Label, string Value)
{
    public static InfoRow Amount(string label, string iconTag, double amount) => new(label, Tagged(iconTag, amount));

    public static InfoRow Share(string label, string iconTag, double amount, double outOf) =>
        new(label, $"{Tagged(iconTag, amount)}/{Tagged(iconTag, outOf)}");

    private static string Tagged(string iconTag, double amount) => iconTag + NumbersTools.FormatShort(amount, decimals: true);
}
