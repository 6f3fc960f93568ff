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
        while (!cursor.IsAtEnd && heard.Count < samples.Length * 3)
            heard.AddRange(cursor.NextPiece());

        Assert.Equal(Enumerable.Repeat(samples, rounds).SelectMany(round => round), heard);
        Assert.Equal(rounds < 3, cursor.IsAtEnd);
    }
}
