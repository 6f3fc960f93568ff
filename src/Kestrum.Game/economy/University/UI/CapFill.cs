namespace Brenvik;

/// <summary>How full a bar stands for an amount held against its cap.</summary>
public static class CapFill
{
    /// <summary>From 0 to 1 while under the cap; an empty cap shows an empty bar rather than a division by zero.</summary>
    public static float Of(double amount, double cap) => cap > 0 ? (float)(amount / cap) : 0;
}
