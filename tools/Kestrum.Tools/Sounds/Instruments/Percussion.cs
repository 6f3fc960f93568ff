/*
 * Makes struck and shaken sounds from filtered noise and short tones. Thump also lends the wood
 * block and the hand drum their noise of contact.
 */
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Instruments;

internal static class Percussion
{
    /// <summary>The unpitched sound of one thing touching another.</summary>
    public static Signal Thump(this Synth synth, double hertz, double ring) =>
        synth.Noise(ring).BandPass(hertz, q: 1.2).LowPass(hertz * 2).Struck(attack: 0.002) * 4;

    /// <summary>
    /// The upper modes are no whole multiples of the pitch, which keeps the block dry: at 440 Hz
    /// the second lies at 1130.8 Hz.
    /// </summary>
    public static Signal WoodBlock(this Synth synth, Pitch pitch, double ring = 0.14) =>
        synth.Strike(pitch, attack: 0.0015, ring, new(1, 1, 1), new(2.57, 0.35, 0.5), new(4.2, 0.12, 0.3))
        + synth.Thump(1500, ring: 0.025) * 0.25;

    /// <summary>The stroke stretches the skin, so the note starts sharp and settles.</summary>
    public static Signal HandDrum(this Synth synth, Pitch pitch, double ring = 0.3) =>
        synth.Tone(ring, Curves.Through((0, pitch.Hertz * 1.25), (0.025, pitch.Hertz)), 1, 0.15).Struck(attack: 0.002)
        + synth.Strike(pitch, attack: 0.002, ring, new(1.59, 0.3, 0.4), new(2.3, 0.18, 0.3))
        + synth.Thump(1100, ring: 0.04) * 0.3;

    /// <summary>
    /// The band is drawn anew on each call, so repeated shakes differ slightly.
    /// </summary>
    public static Signal Shaker(this Synth synth) =>
        synth.Noise(0.2).BandPass(synth.Between(5200, 6000), q: 1.3).HighPass(2500).LowPass(9000).Struck(attack: 0.025) * 3;
}
