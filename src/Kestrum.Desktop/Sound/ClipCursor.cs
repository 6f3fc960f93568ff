namespace Kestrum.Desktop.Sound;

/// <summary>A place in a clip, from which it is handed out piece by piece. The default one has nothing to hand out.</summary>
internal struct ClipCursor(AudioClip clip, bool loop)
{
    private const int FramesPerPiece = 2048;

    /// <summary>The most samples of all channels together that a piece holds, for a buffer to read one into.</summary>
    public const int PieceLength = FramesPerPiece * 2;

    private AudioClip? clip = clip;
    private int position;

    public readonly bool IsAtEnd => clip == null || position == clip.Length;

    /// <summary>
    /// Call only before the end, which a looping clip never reaches. A clip read from its file may give back a piece
    /// in the buffer, and ends where its file can no longer be read.
    /// </summary>
    public ReadOnlySpan<short> NextPiece(Span<short> buffer)
    {
        var piece = clip!.Piece(position, buffer[..Math.Min(buffer.Length, FramesPerPiece * clip.Channels)]);
        if (piece.IsEmpty)
        {
            clip = null;
            return piece;
        }

        position += piece.Length;
        if (loop && IsAtEnd)
            position = 0;
        return piece;
    }
}
