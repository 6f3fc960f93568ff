/*
 * Lays the whole tune out on one stereo mix, section by section. A Section call sets the bars that
 * the player calls after it will fill, and moves the band's clock past the section before.
 * Whatever rings on beyond Seconds is folded back over the start by Master.Loop.
 */
using Kestrum.Tools.Sounds.Instruments;
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Music;

/// <summary>The arrangement: players join through the verses, fill the bridge, and drop out for the lull.</summary>
internal static class IslandTheme
{
    private const double BeatsPerMinute = 88;
    private const double BarSeconds = 4 * 60 / BeatsPerMinute;

    /// <summary>
    /// 32 bars of about 2.73 s make 87.27 s. The sum must take in each section played below, or the
    /// loop would fold at the wrong bar.
    /// </summary>
    public static double Seconds => (Tune.Verse.Length + Tune.Answer.Length + Tune.Bridge.Length + Tune.Lull.Length) * BarSeconds;

    public static Mix Play(Synth synth)
    {
        var mix = synth.Stereo();
        var band = new Band(synth, mix, BarSeconds);

        band.Section(Tune.Verse)
            .Melody(note => synth.Marimba(note), level: 0.5, pan: 0.1)
            .Strum(". . D - . U D .", ". . D - . . D U")
            .Bass("R - - R - . 5 -", "R - - - . . 5 -")
            .Shaker(". . X x . . X x")
            .Pad(0.03);

        // Bars take a player's patterns in turn, so two patterns alternate, and the four for the
        // drums come round twice in these eight bars.
        band.Section(Tune.Answer)
            .Melody(note => synth.Marimba(note), level: 0.48, pan: 0.1)
            .Arpeggio(note => synth.Kalimba(note, ring: 1.2), level: 0.16, ". 2 3 . 4 . . 3", ". 3 . 4 2 . . .")
            .Strum("D - D U - U D U", "D - D U - U D -")
            .Bass("R - - R - . 5 -", "R - - 5 - . R -")
            .Shaker("x x X x x x X x")
            .Drums("L . . H . . H .", "L . . H . . . .", "L . . H . . H .", "L . . H . H L L")
            .Pad(0.03);

        band.Section(Tune.Bridge)
            .Melody(note => synth.SteelPan(note), level: 0.44, pan: -0.1)
            .Arpeggio(note => synth.Marimba(note, ring: 0.9), level: 0.2, "1 3 . 2 . 4 3 .", "1 . 3 . 2 4 . 3")
            .Strum(". . D U . . D U")
            .Bass("R - - 5 - - R -", "R - - R - . 5 -")
            .Shaker("x x X x x x X x")
            .Drums("L . w H . . w H", "L . . w . H H .", "L . w H . . w H", "L . . w H H L .")
            .Pad(0.042);

        band.Section(Tune.Lull)
            .Melody(note => synth.Kalimba(note, ring: 3), level: 0.36, pan: -0.15)
            .Arpeggio(note => synth.Kalimba(note, ring: 1.6), level: 0.17, ". 1 2 3 . 4 . .", ". 1 3 4 . 2 . 3")
            .Strum("D - - - - - - -")
            .Bass("R - - - - - - .", "R - - - - - 5 -")
            .Shaker(". . . . . . x .", ". . x . . . x x")
            .Pad(0.045);

        // The room reflects only what the mix already holds, so a player added after this would
        // sound dry.
        return mix.InRoom(ring: 1.8, level: 0.55);
    }
}
