/*
 * Holds a frequency, and turns a note name into one by counting semitones from A4 at 440 Hz.
 */
namespace Kestrum.Tools.Sounds.Synthesis;

/// <summary>A frequency, usually written as a note: "F4", "Bb3", "C#5".</summary>
internal readonly record struct Pitch(double Hertz)
{
    /// <summary>
    /// A letter's index is its semitone above C, and the blanks are the black keys.
    /// </summary>
    private const string Keyboard = "C D EF G A B";

    public static implicit operator Pitch(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, .. ("" or "b" or "#") and var accidental, >= '0' and <= '9'])
            throw new FormatException($"'{note}' is not a note.");

        var octave = note[^1] - '0';
        // For "Bb3" this is 11 - 1 = 10, and 12 * -1 + 10 - 9 puts it 11 semitones below A4, at
        // about 233.1 Hz.
        var semitone = Keyboard.IndexOf(letter) + accidental switch { "b" => -1, "#" => 1, _ => 0 };
        return new Pitch(440).Up(12 * (octave - 4) + semitone - Keyboard.IndexOf('A'));
    }

    public Pitch Up(double semitones) => new(Hertz * Math.Pow(2, semitones / 12));
}
