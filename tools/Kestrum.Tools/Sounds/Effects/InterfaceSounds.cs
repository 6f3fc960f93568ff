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
}
