using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Instruments;

internal static class Strings
{
    public static Signal Ukulele(this Synth synth, Pitch pitch) =>
        synth.Strike(pitch, attack: 0.003, ring: 1.7, Plucked(position: synth.Between(0.15, 0.2), harmonics: 12, dulling: 1));

    /// <summary>Rich in second and third harmonics, which carry the line on speakers too small for the fundamental.</summary>
    public static Signal Bass(this Synth synth, Pitch pitch) =>
        synth.Strike(pitch, attack: 0.008, ring: 3, Plucked(position: 0.16, harmonics: 7, dulling: 1.7));

    public static Signal Pad(this Synth synth, Pitch pitch, double seconds)
    {
        const double release = 0.7;
        var sway = synth.Between(0.2, 0.5);
        var tone = synth.Tone(
            seconds + release, time => pitch.Hertz * (1 + 0.002 * Math.Sin(Math.Tau * sway * time)), 1, 0.4, 0.2, 0.08, 0.04);
        return tone * Curves.Through((0, 0), (0.7, 1), (seconds - 0.2, 0.85), (seconds + release, 0));
    }

    // Where a string is plucked decides how strong each harmonic is, and the higher ones die first.
    private static IEnumerable<Mode> Plucked(double position, int harmonics, double dulling) =>
        from n in Enumerable.Range(1, harmonics)
        let level = Math.Sin(n * Math.PI * position) / Math.Sin(Math.PI * position) / Math.Pow(n, dulling)
        select new Mode(n, level, Ring: Math.Pow(n, -0.6));
}
