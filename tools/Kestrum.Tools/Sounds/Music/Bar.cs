namespace Kestrum.Tools.Sounds.Music;

/// <summary>A bar of the tune: its chord, and the melody as a <see cref="Step.Read">pattern</see> of notes.</summary>
internal sealed record Bar(Chord Chord, string Melody)
{
    public const int Eighths = 8;

    public Bar(string chord, string melody) : this(Chord.Named(chord), melody)
    {
    }
}
