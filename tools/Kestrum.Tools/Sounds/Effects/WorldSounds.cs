using Kestrum.Tools.Sounds.Instruments;
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Effects;

/// <summary>What the player does on the island.</summary>
internal static class WorldSounds
{
    /// <summary>A falling third, as in a friendly "uh-oh".</summary>
    public static Mix Wrong(Synth synth) => synth.Mono()
        .At(0, synth.Marimba("F4", ring: 0.35) * 0.9)
        .At(0.14, synth.Marimba("D4", ring: 0.6))
        .InRoom(ring: 0.5, level: 0.15);

    /// <summary>The building lands, gets two taps of a mallet, and answers with a rising pair of notes.</summary>
    public static Mix Build(Synth synth, Pitch first, Pitch second) => synth.Mono()
        .At(0, synth.HandDrum("F3") + synth.Thump(400, ring: 0.2) * 0.6)
        .At(synth.Between(0.055, 0.07), synth.WoodBlock(first) * 0.55)
        .At(0.13, synth.WoodBlock(first) * 0.4 + synth.Kalimba(first, ring: 0.4) * 0.3)
        .At(0.21, synth.Kalimba(second, ring: 0.7) * 0.55)
        .InRoom(ring: 0.6, level: 0.15);

    /// <summary>A splash on hot metal, and a glint of frost.</summary>
    public static Mix CoolByHand(Synth synth) => synth.Mono()
        .At(0, synth.Bubble("F5", ring: 0.12) * 0.35)
        .At(0.01, synth.Steam(0.45) * 0.6)
        .At(0.1, synth.Bell("C7", ring: 0.35) * 0.16)
        .At(0.17, synth.Bell("A6", ring: 0.35) * 0.19)
        .At(0.24, synth.Bell("F6", ring: 0.5) * 0.22)
        .InRoom(ring: 0.5, level: 0.15);

    /// <summary>Three blows of a mallet, a run up the scale, and the town's bells.</summary>
    public static Mix CityLevelUp(Synth synth) => synth.Mono()
        .At(0, synth.HandDrum("F3") * 0.6 + synth.WoodBlock("F4") * 0.4)
        .At(0.15, synth.WoodBlock("A4") * 0.45)
        .At(0.3, synth.WoodBlock("C5") * 0.5)
        .At(0.45, synth.Kalimba("F5", ring: 0.6) * 0.45)
        .At(0.525, synth.Kalimba("G5", ring: 0.5) * 0.45)
        .At(0.6, synth.Kalimba("A5", ring: 0.6) * 0.45)
        .At(0.675, synth.Kalimba("C6", ring: 0.6) * 0.45)
        .At(0.82, synth.HandDrum("F3") * 0.5 + synth.Marimba("F4", ring: 1.4) * 0.4)
        .At(0.82, (synth.SteelPan("A4", ring: 1.5) + synth.SteelPan("C5", ring: 1.5) + synth.SteelPan("F5", ring: 1.5)) * 0.35)
        .At(1.05, synth.Bell("F6", ring: 0.9) * 0.22)
        .At(1.2, synth.Bell("C6", ring: 0.9) * 0.2)
        .At(1.35, synth.Bell("A6", ring: 0.9) * 0.16)
        .InRoom(ring: 1.1, level: 0.25);

    /// <summary>The fog lifts off a new island: a warm chord swells, a call rises across the water, and a bell answers.</summary>
    public static Mix IslandUnlocked(Synth synth) => synth.Mono()
        .At(0, (synth.Pad("F3", 1.3) + synth.Pad("C4", 1.3) + synth.Pad("A4", 1.3)) * 0.22)
        .At(0.3, synth.Ukulele("C5") * 0.45)
        .At(0.42, synth.Ukulele("F5") * 0.45)
        .At(0.54, synth.Ukulele("A5") * 0.45)
        .At(0.7, synth.HandDrum("F3") * 0.35 + synth.Kalimba("C6", ring: 1.2) * 0.4)
        .At(0.95, synth.Bell("F6", ring: 1.4) * 0.16)
        .InRoom(ring: 1.3, level: 0.25);

    /// <summary>Toy bricks tumbling into the sand.</summary>
    public static Mix Demolish(Synth synth) => synth.Mono()
        .At(0, synth.HandDrum("C3", ring: 0.4) * 0.8 + synth.Thump(600, ring: 0.7) * 0.9)
        .At(0.04, synth.WoodBlock("D5") * 0.5)
        .At(0.11, synth.WoodBlock("A4") * 0.55)
        .At(0.16, synth.WoodBlock("C5") * 0.35)
        .At(0.24, synth.WoodBlock("G4") * 0.45)
        .At(0.3, synth.WoodBlock("D4") * 0.35)
        .At(0.39, synth.WoodBlock("C4", ring: 0.2) * 0.3 + synth.Thump(900, ring: 0.3) * 0.15)
        .InRoom(ring: 0.5, level: 0.15);

    /// <summary>A fingertip on a small drum, with a few grains of sand on it.</summary>
    public static Mix TileTap(Synth synth, Pitch pitch) => synth.Mono()
        .At(0, synth.HandDrum(pitch, ring: 0.26))
        .At(0, synth.Thump(2600, ring: 0.12) * 0.06);
}
