namespace Brenvik;

/// <summary>How full a bar stands for an amount held against its cap.</summary>
public static class CapFill
{
    /// <summary>From 0 to 1, full at the cap and beyond; an empty cap shows an empty bar rather than a division by zero.</summary>
    public static float Of(double amount, double cap) => cap > 0 ? Math.Clamp((float)(amount / cap), 0, 1) : 0;
}
