using Kestrum.Tools.Sounds.Instruments;
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Effects;

/// <summary>Mirel has no words, only coos and bubbles.</summary>
internal static class MirelSounds
{
    /// <summary>"Oo?"</summary>
    public static Mix Tap(Synth synth) => synth.Mono()
        .At(0, synth.Bubble("C5", ring: 0.12))
        .At(0.04, synth.Coo(0.2, "C5", "A4", "F5") * 0.7)
        .InRoom(ring: 0.4, level: 0.1);

    /// <summary>"Nom, nom", and a gulp.</summary>
    public static Mix Feed(Synth synth) => synth.Mono()
        .At(0, synth.Coo(0.11, "A4", "F4") + synth.Thump(1800, ring: 0.08) * 0.15)
        .At(0.15, synth.Coo(0.11, "C5", "G4") + synth.Thump(1600, ring: 0.08) * 0.15)
        .At(0.33, synth.Bubble("F4", ring: 0.22) * 1.3)
        .At(0.43, synth.Bubble("F5") * 0.6)
        .InRoom(ring: 0.4, level: 0.1);

    /// <summary>A giggle that ends in "whee".</summary>
    public static Mix Happy(Synth synth) => synth.Mono()
        .At(0, synth.Coo(0.09, "C5", "F5") * 0.9)
        .At(0.1, synth.Coo(0.09, "D5", "G5") * 0.9)
        .At(0.2, synth.Coo(0.34, "F5", "C6", "A5", "A5") * 0.8)
        .At(0.48, synth.Bubble("C6") * 0.35)
        .At(0.57, synth.Bubble("F6") * 0.25)
        .InRoom(ring: 0.6, level: 0.15);

    /// <summary>The theme's opening notes as a fanfare, with Mirel singing the last.</summary>
    public static Mix Level(Synth synth) => synth.Mono()
        .At(0, synth.Marimba("A4", ring: 0.7) * 0.8)
        .At(0.11, synth.Marimba("C5", ring: 0.7) * 0.8)
        .At(0.22, synth.Marimba("F5", ring: 0.7) * 0.8)
        .At(0.33, synth.Marimba("G5", ring: 0.4) * 0.7)
        .At(0.5, (synth.Marimba("F4") + synth.SteelPan("C5", ring: 1.5) + synth.SteelPan("A5", ring: 1.5)) * 0.45)
        .At(0.5, synth.Coo(0.45, "C5", "F5", "F5", "F5") * 0.45)
        .At(0.72, synth.Bell("C6", ring: 0.8) * 0.22)
        .At(0.83, synth.Bell("F6", ring: 0.8) * 0.18)
        .At(0.94, synth.Bell("A6", ring: 0.9) * 0.14)
        .InRoom(ring: 1.1, level: 0.25);
}
