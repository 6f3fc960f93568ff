using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Instruments;

/// <summary>Tuned bars, tines and bells. The ratios of their modes are what tells wood from metal.</summary>
internal static class Mallets
{
    public static Signal Marimba(this Synth synth, Pitch pitch, double ring = 1.6) =>
        synth.Strike(pitch, attack: 0.003, ring, new(1, 1, 1), new(2, 0.04, 0.5), new(4, 0.3, 0.25), new(9.9, 0.04, 0.08))
        + synth.Thump(pitch.Hertz * 2, ring: 0.04) * 0.15;

    public static Signal Kalimba(this Synth synth, Pitch pitch, double ring = 2.2) =>
        synth.Strike(pitch, attack: 0.002, ring, new(1, 1, 1), new(2, 0.12, 0.5), new(3, 0.06, 0.3), new(5.9, 0.14, 0.08))
        + synth.Thump(500, ring: 0.05) * 0.25;

    /// <summary>The octave of a pan blooms just after the stroke, and beats slowly against the note.</summary>
    public static Signal SteelPan(this Synth synth, Pitch pitch, double ring = 2.2) =>
        synth.Strike(pitch, attack: 0.005, ring, new(1, 0.8, 1), new(2, 0.16, 0.6), new(4.01, 0.06, 0.25))
        + synth.Strike(pitch, attack: 0.04, ring, new(2.004, 0.36, 0.7), new(3.003, 0.17, 0.45), new(5.01, 0.025, 0.25));

    public static Signal Bell(this Synth synth, Pitch pitch, double ring) =>
        synth.Strike(pitch, attack: 0.002, ring, new(1, 0.8, 1), new(1.002, 0.2, 1), new(2.76, 0.16, 0.4), new(5.4, 0.025, 0.2));
}
