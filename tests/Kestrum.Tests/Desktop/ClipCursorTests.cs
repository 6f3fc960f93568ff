/*
 * Checks that a cursor hands out a clip's samples in order, piece by piece, once or looping, and
 * that a loop ends when its file is gone.
 */
using Kestrum.Desktop.Sound;

namespace Kestrum.Tests.Desktop;

public class ClipCursorTests
{
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(5000, false, 1)]
    [InlineData(5000, true, 3)]
    [InlineData(4096, true, 3)]
    public void Pieces_join_up_to_the_clip_once_or_round_and_round(int frames, bool loop, int rounds)
    {
        short[] samples = [.. Enumerable.Range(0, frames * 2).Select(index => (short)index)];
        var cursor = new ClipCursor(new AudioClip("ramp", 44100, channels: 2, samples), loop);

        var heard = new List<short>();
        // An empty clip makes the limit 0, so the body never runs and the cursor must be at its
        // end from the start.
        while (!cursor.IsAtEnd && heard.Count < samples.Length * 3)
            heard.AddRange(cursor.NextPiece(new short[ClipCursor.PieceLength]));

        // The loop stops only between pieces, so exactly 30000 samples for 5000 looped stereo
        // frames also shows that no piece ran past the third round.
        Assert.Equal(Enumerable.Repeat(samples, rounds).SelectMany(round => round), heard);
        Assert.Equal(rounds < 3, cursor.IsAtEnd);
    }

    [Fact]
    public void A_looping_clip_that_can_no_longer_be_read_ends()
    {
        using var folder = new ScratchFolder();
        string path = Path.Combine(folder.FullPath, "music.wav");
        File.WriteAllBytes(path, WaveFile.Write(new AudioClip("music", 44_100, 1, new short[WaveFile.LongestHeld])));
        var cursor = new ClipCursor(WaveFile.Open("music", path), loop: true);
        var buffer = new short[ClipCursor.PieceLength];
        Assert.Equal(2048, cursor.NextPiece(buffer).Length);

        // With the file gone, the next piece must be empty and the cursor at its end, although it
        // loops.
        File.Delete(path);

        Assert.True(cursor.NextPiece(buffer).IsEmpty);
        Assert.True(cursor.IsAtEnd);
    }
}
