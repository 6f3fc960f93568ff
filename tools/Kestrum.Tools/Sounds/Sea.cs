using Kestrum.Tools.Sounds.Instruments;
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds;

/// <summary>Slow surf and a breeze. Nothing in it stands out, because a gull or a splash would give the loop away.</summary>
internal static class Sea
{
    public const double Seconds = 26;

    private const double Overlap = 3;
    private const double WaveSeconds = 10;

    public static Mix Play(Synth synth)
    {
        var mix = synth.Stereo();

        // Each side has noise of its own, so the sea is all around and not a point between the speakers.
        foreach (var side in (double[])[-0.8, 0.8])
        {
            mix.At(0, OpenWater(synth) * 0.3, side)
                .At(0.5, Wave(synth, side * 0.3), side)
                .At(7.4, Wave(synth, side * -0.25) * 0.7, side)
                .At(12.9, Wave(synth, side * 0.15) * 0.9, side)
                .At(19.8, Wave(synth, side * -0.3) * 0.6, side)
                .At(4 + side, Gust(synth, seconds: 11, hertz: 750) * 0.1, side)
                .At(16 - side, Gust(synth, seconds: 13, hertz: 950) * 0.08, side);
        }

        return mix;
    }

    // Its end overlaps its start. Unrelated noises add by power, hence the root.
    private static Signal OpenWater(Synth synth)
    {
        var power = Curves.Through((0, 0), (Overlap, 1), (Seconds, 1), (Seconds + Overlap, 0));
        return Surf(synth, Seconds + Overlap).LowPass(1100) * (time => Math.Sqrt(power(time)));
    }

    /// <param name="lag">A wave runs along the shore, so it breaks later on one side.</param>
    private static Signal Wave(Synth synth, double lag)
    {
        var crest = 2.8 + lag;
        var body = Surf(synth, WaveSeconds).LowPass(Curves.Through((0, 300), (crest + 0.3, 2200), (WaveSeconds, 700)))
            * Curves.Through((0, 0), (crest - 1, 0.4), (crest, 1), (crest + 3, 0.3), (WaveSeconds, 0));
        var wash = Foam(synth) * Curves.Through((crest - 0.5, 0), (crest + 1.5, 1), (WaveSeconds - 0.5, 0));
        return body + wash * 0.09;
    }

    private static Signal Foam(Synth synth)
    {
        var foam = synth.Mono().At(0, synth.Noise(WaveSeconds).BandPass(2600, q: 0.6));
        for (var i = 0; i < 500; i++)
        {
            var bubble = synth.Bubble(new Pitch(synth.Between(900, 3800)), ring: synth.Between(0.02, 0.06));
            foam.At(synth.Between(0, WaveSeconds), bubble * synth.Between(0.1, 0.8));
        }

        return foam.Channels[0].LowPass(5500);
    }

    private static Signal Gust(Synth synth, double seconds, double hertz) =>
        synth.Noise(seconds).BandPass(Curves.Through((0, hertz * 0.6), (seconds * 0.45, hertz), (seconds, hertz * 0.7)), q: 2.5)
        * Curves.Through((0, 0), (seconds * 0.45, 2), (seconds, 0));

    // White noise hisses. Water has more weight the lower it goes, down to where it would only boom.
    private static Signal Surf(Synth synth, double seconds) =>
        synth.Noise(seconds).HighShelf(400, gain: 0.5).HighShelf(1500, gain: 0.6).HighPass(100);
}
