using Kestrum.Tools.Sounds.Instruments;
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Effects;

/// <summary>The sounds heard most often, so the shortest and the driest.</summary>
internal static class InterfaceSounds
{
    /// <summary>A round wooden "tok".</summary>
    public static Mix ButtonTouch(Synth synth) => synth.Mono()
        .At(0, synth.Marimba("C5", ring: 0.24))
        .At(0, synth.Bubble("C6", ring: 0.08) * 0.25);

    /// <summary>Two dull knocks on a door that stays shut.</summary>
    public static Mix ButtonWrong(Synth synth) => synth.Mono()
        .At(0, synth.WoodBlock("D4", ring: 0.17).LowPass(1400))
        .At(0.09, synth.WoodBlock("D4", ring: 0.2).LowPass(1100) * 0.8);

    /// <summary>A coin on a pile. The two ticks are played in runs, so they end before the next few arrive.</summary>
    public static Mix IncomeCash(Synth synth) => synth.Mono()
        .At(0, synth.Bell("C6", ring: 0.1) * 0.7)
        .At(0.025, synth.Bell("F6", ring: 0.18));

    /// <summary>A drop in a flask.</summary>
    public static Mix IncomeResearch(Synth synth) => synth.Mono()
        .At(0, synth.Bubble("A5", ring: 0.2))
        .At(0.015, synth.Kalimba("A6", ring: 0.14) * 0.2);

    /// <summary>A reward held up: a quick rising chime and a shimmer.</summary>
    public static Mix Reward(Synth synth) => synth.Mono()
        .At(0, synth.Kalimba("C5", ring: 0.5) * 0.5)
        .At(0.07, synth.Kalimba("F5", ring: 0.5) * 0.5)
        .At(0.14, (synth.Kalimba("A5", ring: 0.9) + synth.SteelPan("F5", ring: 1)) * 0.45)
        .At(0.24, synth.Bell("C7", ring: 0.5) * 0.14)
        .At(0.3, synth.Bell("F6", ring: 0.6) * 0.12)
        .InRoom(ring: 0.8, level: 0.2);

    /// <summary>Something new for good: a drum, a climb, and a chord that rings.</summary>
    public static Mix RewardBig(Synth synth) => synth.Mono()
        .At(0, synth.HandDrum("F3") * 0.5)
        .At(0, synth.Marimba("F4", ring: 0.5) * 0.5)
        .At(0.1, synth.Marimba("A4", ring: 0.5) * 0.5)
        .At(0.2, synth.Marimba("C5", ring: 0.5) * 0.55)
        .At(0.3, synth.HandDrum("C4") * 0.4)
        .At(0.3, (synth.SteelPan("F5", ring: 1.6) + synth.SteelPan("A5", ring: 1.6) + synth.Marimba("F4", ring: 1.4)) * 0.4)
        .At(0.48, synth.Bell("C7", ring: 0.8) * 0.14)
        .At(0.58, synth.Bell("A6", ring: 0.8) * 0.12)
        .At(0.68, synth.Bell("F6", ring: 0.9) * 0.1)
        .InRoom(ring: 1.2, level: 0.25);

    /// <summary>A little pop as a reward rises from a button.</summary>
    public static Mix RewardLight(Synth synth) => synth.Mono()
        .At(0, synth.Bubble("F5", ring: 0.1) * 0.6)
        .At(0.04, synth.Bell("C7", ring: 0.25) * 0.35)
        .At(0.08, synth.Bell("F7", ring: 0.3) * 0.25);
}
