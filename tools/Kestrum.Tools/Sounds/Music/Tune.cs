namespace Kestrum.Tools.Sounds.Music;

/// <summary>The island theme as a lead sheet, in F major.</summary>
internal static class Tune
{
    /// <summary>Climbs in a calypso's three, three and two, and ends on a question.</summary>
    public static readonly Bar[] Verse =
    [
        new("Fadd9", " A4  .   .   C5  .   .   F5  . "),
        new("Am7", "   E5  .   C5  .   .   A4  C5  . "),
        new("Bbmaj7", "D5  .   .   F5  .   .   A5  . "),
        new("C", "     G5  .   E5  G5  .   .   .   . "),
        new("F6", "    A5  .   .   G5  .   .   F5  . "),
        new("Dm7", "   D5  .   F5  .   .   D5  C5  . "),
        new("Gm7", "   Bb4 .   .   D5  .   .   C5  A4"),
        new("C9sus", " G4  .   .   .   .   .   .   . "),
    ];

    /// <summary>Sets out the same way, reaches higher, and comes home.</summary>
    public static readonly Bar[] Answer =
    [
        .. Verse[..3],
        new("C", "     G5  .   E5  G5  .   .   F5  G5"),
        new("Dm7", "   A5  .   .   C6  .   .   A5  . "),
        new("Gm7", "   G5  .   F5  .   .   D5  F5  . "),
        new("C", "     G5  .   .   D5  .   .   E5  . "),
        new("F6", "    F5  .   .   .   .   .   .   . "),
    ];

    /// <summary>Starts its phrases off the beat and walks them down in sequence.</summary>
    public static readonly Bar[] Bridge =
    [
        new("Bbmaj7", ".   .   D5  F5  A5  .   .   . "),
        new("C", "     G5  .   .   E5  .   .   C5  . "),
        new("Am7", "   .   .   C5  E5  G5  .   .   . "),
        new("Dm7", "   F5  .   .   D5  .   .   A4  . "),
        new("Gm7", "   .   .   Bb4 D5  F5  .   G5  . "),
        new("Am7", "   E5  .   .   C5  .   .   E5  . "),
        new("Bbmaj7", "F5  .   .   A5  .   .   F5  D5"),
        new("C", "     E5  .   .   G5  .   .   .   . "),
    ];

    /// <summary>Hardly a melody at all: the ear rests here, so the verse is welcome when it comes round again.</summary>
    public static readonly Bar[] Lull =
    [
        new("Dm7", "   A5  .   .   .   .   .   F5  . "),
        new("Bbmaj7", "D5  .   .   .   .   .   .   . "),
        new("Fadd9", " .   .   .   .   C5  .   A5  . "),
        new("C", "     G5  .   .   .   .   .   .   . "),
        new("Dm7", "   F5  .   .   .   .   .   A5  . "),
        new("Bbmaj7", "D5  .   .   .   .   .   F5  . "),
        new("Bbm6", "  Db5 .   .   .   .   .   Bb4 . "),
        new("C9sus", " C5  .   .   .   .   .   .   . "),
    ];
}
