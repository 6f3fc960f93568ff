using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Instruments;

/// <summary>Bubbles, steam, and the voice of someone who lives among them.</summary>
internal static class Water
{
    /// <summary>A bubble rises in pitch as it nears the surface; this one arrives at <paramref name="pitch"/>.</summary>
    public static Signal Bubble(this Synth synth, Pitch pitch, double ring = 0.16) =>
        synth.Tone(ring, Curves.Through((0, pitch.Hertz * 0.6), (ring / 5, pitch.Hertz)), 1, 0.06).Struck(attack: ring / 16);

    public static Signal Steam(this Synth synth, double seconds) =>
        synth.Noise(seconds).BandPass(Curves.Through((0, 4200), (seconds, 1700)), q: 0.9).LowPass(4800).LowPass(7000)
        * Curves.Through((0, 0), (0.03, 1), (seconds * 0.4, 0.45), (seconds, 0));

    /// <summary>A small round voice that slides through the notes while its mouth opens and closes: "woo".</summary>
    public static Signal Coo(this Synth synth, double seconds, params Pitch[] notes)
    {
        var slide = Curves.Through([.. notes.Select((note, i) => (seconds * i / notes.Length * 0.8, note.Hertz))]);
        var mouth = Curves.Through((0, 600), (seconds * 0.4, 2000), (seconds, 700));
        var voice = synth.Tone(
            seconds, time => slide(time) * (1 + 0.05 * time * Math.Sin(Math.Tau * 11 * time)), 1, 0.45, 0.25, 0.1, 0.05);
        return voice.LowPass(mouth) * Curves.Through((0, 0), (0.015, 0.8), (seconds * 0.55, 0.7), (seconds, 0));
    }
}
