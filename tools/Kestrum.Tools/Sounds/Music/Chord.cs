/*
 * Turns a chord name into the notes the band plays, while the bars of the tune are being built.
 * The bass uses Root and Fifth; strums, arpeggios and pads use Voicing.
 */
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Music;

/// <summary>The bass's two notes, and four above them that move little from one chord to the next.</summary>
internal sealed record Chord(Pitch Root, Pitch Fifth, Pitch[] Voicing)
{
    /// <summary>
    /// Each voicing needs four notes, lowest first: an arpeggio's "1" to "4" index straight into
    /// them, and a strum follows their order.
    /// </summary>
    public static Chord Named(string name) => name switch
    {
        "F6" => new("F2", "C3", ["A3", "D4", "F4", "C5"]),
        "Fadd9" => new("F2", "C3", ["A3", "C4", "G4", "C5"]),
        "Gm7" => new("G2", "D3", ["Bb3", "D4", "F4", "Bb4"]),
        "Am7" => new("A2", "E2", ["A3", "C4", "G4", "C5"]),
        "Bbmaj7" => new("Bb2", "F2", ["Bb3", "D4", "F4", "A4"]),
        "Bbm6" => new("Bb2", "F2", ["Bb3", "Db4", "G4", "Bb4"]),
        "C" => new("C3", "G2", ["G3", "C4", "E4", "G4"]),
        "C9sus" => new("C3", "G2", ["Bb3", "D4", "F4", "G4"]),
        "Dm7" => new("D2", "A2", ["A3", "C4", "F4", "A4"]),
        _ => throw new FormatException($"The band does not know the chord '{name}'."),
    };
}
