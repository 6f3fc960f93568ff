/*
 * Splits a signal into low, band and high parts in one pass; each filter is a choice of weights
 * for the three. A fixed frequency is passed on as a constant curve.
 */
namespace Kestrum.Tools.Sounds.Synthesis;

/// <summary>Two-pole filters. They share one state-variable form, which stays stable while its frequency sweeps.</summary>
internal static class Filters
{
    private const double Flat = 0.7071;

    public static Signal LowPass(this Signal signal, double hertz) => signal.LowPass(_ => hertz);

    public static Signal LowPass(this Signal signal, Curve hertz) => signal.Filter(hertz, Flat, low: 1);

    public static Signal HighPass(this Signal signal, double hertz, double q = Flat) => signal.Filter(_ => hertz, q, high: 1);

    public static Signal BandPass(this Signal signal, double hertz, double q) => signal.BandPass(_ => hertz, q);

    public static Signal BandPass(this Signal signal, Curve hertz, double q) => signal.Filter(hertz, q, band: 1);

    /// <summary>
    /// Lows keep a weight of 1 and highs get the gain: 0.5 halves the treble, and 1 would return
    /// the input.
    /// </summary>
    public static Signal HighShelf(this Signal signal, double hertz, double gain) =>
        signal.Filter(_ => hertz, Flat, low: 1, band: Math.Sqrt(gain), high: gain);

    private static Signal Filter(this Signal signal, Curve hertz, double q, double low = 0, double band = 0, double high = 0)
    {
        double bandState = 0, lowState = 0;
        return signal.Map((input, seconds) =>
        {
            // Worked out anew for each sample so the frequency can sweep. It must stay below half
            // the sample rate, where the tangent runs off to infinity.
            var step = Math.Tan(Math.PI * hertz(seconds) / signal.SampleRate);
            // Solved so that highs + mids / q + lows equals the input within the same sample.
            var highs = (input - (1 / q + step) * bandState - lowState) / (1 + step / q + step * step);
            var mids = step * highs + bandState;
            var lows = step * mids + lowState;
            bandState = step * highs + mids;
            lowState = step * mids + lows;
            return low * lows + band * mids / q + high * highs;
        });
    }
}
