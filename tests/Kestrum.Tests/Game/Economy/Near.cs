/*
 * Compares doubles with a tolerance of 1e-9, scaled up by the larger magnitude once that passes 1.
 */
namespace Kestrum.Tests.Game.Economy;

/// <summary>Doubles that differ only by rounding.</summary>
internal sealed class Near : IEqualityComparer<double>
{
    public static readonly Near Enough = new();

    public bool Equals(double x, double y) => Math.Abs(x - y) <= 1e-9 * Math.Max(1, Math.Max(Math.Abs(x), Math.Abs(y)));

    /// <summary>
    /// Values that count as equal must share a hash code, so all get the same one.
    /// </summary>
    public int GetHashCode(double value) => 0;
}
