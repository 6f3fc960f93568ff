using Kestrum.Tools.Sounds.Instruments;
using Kestrum.Tools.Sounds.Mastering;
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Music;

/// <summary>Plays sections one after another, a little loosely. Each player takes one pattern, or several in turn.</summary>
internal sealed class Band(Synth synth, Mix mix, double barSeconds)
{
    private const double Swing = 0.1;
    private const double Looseness = 0.006;

    private readonly double eighthSeconds = barSeconds / Bar.Eighths;
    private Bar[] section = [];
    private int barsBefore;

    public Band Section(Bar[] bars)
    {
        barsBefore += section.Length;
        section = bars;
        return this;
    }

    public Band Melody(Func<Pitch, Signal> instrument, double level, double pan) =>
        Play([.. section.Select(bar => bar.Melody)], level, pan, (_, step) => instrument(step.Symbol));

    /// <summary>"R" is the root and "5" the fifth.</summary>
    public Band Bass(params string[] patterns) => Play(patterns, level: 0.36, pan: 0, (chord, step) =>
        synth.Bass(step.Symbol == "R" ? chord.Root : chord.Fifth).Damped(step.Length * eighthSeconds - 0.08, fade: 0.12));

    /// <summary>"D" is a stroke down and "U" a lighter one up.</summary>
    public Band Strum(params string[] patterns) => Play(patterns, level: 0.11, pan: -0.6, (chord, step) =>
    {
        var (strings, force) = step.Symbol == "D" ? (chord.Voicing, 1) : (chord.Voicing.Skip(1).Reverse(), 0.8);
        var stroke = synth.Mono();
        foreach (var (index, pitch) in strings.Index())
            stroke.At(index * synth.Between(0.01, 0.013), synth.Ukulele(pitch) * force);
        return stroke.Channels[0].Damped(step.Length * eighthSeconds - 0.06, fade: 0.14);
    });

    /// <summary>"1" to "4" are the chord's notes from the lowest up.</summary>
    public Band Arpeggio(Func<Pitch, Signal> instrument, double level, params string[] patterns) =>
        Play(patterns, level, pan: 0.55, (chord, step) => instrument(chord.Voicing[step.Symbol[0] - '1']));

    /// <summary>"L" is the low drum, "H" the high one and "w" a wood block.</summary>
    public Band Drums(params string[] patterns) => Play(patterns, level: 0.2, pan: -0.25, (_, step) => step.Symbol switch
    {
        "L" => synth.HandDrum("F3"),
        "H" => synth.HandDrum("C4", ring: 0.2) * 0.8,
        _ => synth.WoodBlock("C6", ring: 0.09) * 0.45,
    });

    /// <summary>"X" is an accent and "x" a light shake.</summary>
    public Band Shaker(params string[] patterns) =>
        Play(patterns, level: 0.1, pan: 0.45, (_, step) => synth.Shaker() * (step.Symbol == "X" ? 1 : 0.5));

    public Band Pad(double level)
    {
        foreach (var (index, bar) in section.Index())
        {
            foreach (var (voice, pitch) in bar.Chord.Voicing.Index())
                mix.At(TimeOf(index, eighth: 0), synth.Pad(pitch, barSeconds) * level, pan: voice % 2 == 0 ? 0.6 : -0.6);
        }

        return this;
    }

    private Band Play(string[] patterns, double level, double pan, Func<Chord, Step, Signal> sound)
    {
        foreach (var (index, bar) in section.Index())
        {
            foreach (var step in Step.Read(patterns[index % patterns.Length]))
            {
                var time = TimeOf(index, step.Eighth) + synth.Between(-Looseness, Looseness);
                var touch = synth.Between(0.85, 1) * (step.Eighth % 2 == 0 ? 1 : 0.88);
                mix.At(time, sound(bar.Chord, step) * (level * touch), pan);
            }
        }

        return this;
    }

    private double TimeOf(int bar, int eighth) =>
        Master.LoopLeadIn + Looseness + (barsBefore + bar) * barSeconds + (eighth + eighth % 2 * Swing) * eighthSeconds;
}
