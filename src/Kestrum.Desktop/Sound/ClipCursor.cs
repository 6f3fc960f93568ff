namespace Kestrum.Desktop.Sound;

/// <summary>A place in a clip, from which it is handed out piece by piece. The default one has nothing to hand out.</summary>
internal struct ClipCursor(AudioClip clip, bool loop)
{
    private const int FramesPerPiece = 2048;

    private int position;

    public readonly bool IsAtEnd => clip == null || position == clip.Samples.Length;

    /// <summary>Call only before the end, which a looping clip never reaches.</summary>
    public ReadOnlySpan<short> NextPiece()
    {
        var piece = clip.Samples.Slice(position, Math.Min(FramesPerPiece * clip.Channels, clip.Samples.Length - position));
        position += piece.Length;
        if (loop && IsAtEnd)
            position = 0;
        return piece;
    }
}
