/*
 * Checks the WAV reader on bytes that the writer makes, first as they are, then with bytes added,
 * changed or cut off. The offsets used rely on the layout of StereoFile: a 12-byte RIFF header,
 * the format chunk from 12, the data chunk from 36 and the samples from 44. Longer clips go
 * through a scratch folder, because WaveFile.Open settles whether a clip is held or streamed.
 */
namespace Kestrum.Tests.Engine.Audio;

public class WaveFileTests
{
    /// <summary>
    /// Six values make whole frames in mono and in stereo, and include both ends of the 16-bit
    /// range.
    /// </summary>
    private static readonly short[] Samples = [0, 1, -1, 12345, short.MaxValue, short.MinValue];

    [Theory]
    [InlineData(44_100, 1)]
    [InlineData(22_050, 2)]
    public void A_written_clip_reads_back_the_same(int sampleRate, int channels)
    {
        var clip = WaveFile.Read("tap", WaveFile.Write(new AudioClip("tap", sampleRate, channels, Samples)));

        Assert.Equal(("tap", sampleRate, channels), (clip.Name, clip.SampleRate, clip.Channels));
        Assert.Equal(Samples, clip.Samples.ToArray());
    }

    [Fact]
    public void Unknown_chunks_are_skipped_with_their_padding()
    {
        var plain = StereoFile();
        // Its length says 3, and a fourth byte pads it to an even size; a reader that skipped just
        // 3 would look for the next chunk one byte early.
        byte[] oddChunk = [.. "LIST"u8, 3, 0, 0, 0, 1, 2, 3, 0];
        byte[] file = [.. plain[..12], .. oddChunk, .. plain[12..36], .. oddChunk, .. plain[36..], .. oddChunk];
        // The RIFF size leaves out the first 8 bytes. The low byte is enough here: 56 bytes and
        // three chunks of 12 make 92, so the size is 84.
        file[4] = (byte)(file.Length - 8);

        Assert.Equal(Samples, WaveFile.Read("tap", file).Samples.ToArray());
    }

    /// <summary>
    /// Each row changes one byte. Numbers are little-endian, so 27 is the top byte of the sample
    /// rate and 43 that of the data length. A data length of 10 is two and a half stereo frames of
    /// 4 bytes.
    /// </summary>
    [Theory]
    [InlineData(0, 'X', "is not a WAV file")]
    [InlineData(8, 'X', "is not a WAV file")]
    [InlineData(4, 30, "is cut short")]
    [InlineData(12, 'X', "has no format chunk")]
    [InlineData(16, 14, "has an incomplete format chunk")]
    [InlineData(20, 3, "is not 16-bit PCM")]
    [InlineData(34, 8, "is not 16-bit PCM")]
    [InlineData(22, 0, "is neither mono nor stereo")]
    [InlineData(22, 6, "is neither mono nor stereo")]
    [InlineData(27, 0xFF, "has no valid sample rate")]
    [InlineData(36, 'X', "has no data chunk")]
    [InlineData(40, 10, "ends in the middle of a sample")]
    [InlineData(43, 0xFF, "is cut short")]
    public void A_malformed_file_is_refused_with_the_reason(int offset, int value, string reason)
    {
        var file = StereoFile();
        file[offset] = (byte)value;

        var error = Assert.Throws<InvalidDataException>(() => WaveFile.Read("tap", file));
        Assert.Equal($"The sound 'tap' {reason}.", error.Message);
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_refused()
    {
        var file = StereoFile();

        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => WaveFile.Read("tap", file.AsSpan(0, length)));
    }

    [Theory]
    [InlineData(4000, false)]
    [InlineData(WaveFile.LongestHeld, true)]
    public void A_long_file_is_read_from_where_it_lies_as_it_plays(int frames, bool streamed)
    {
        using var folder = new ScratchFolder();
        // Two samples to a frame. The values differ from one sample to the next and wrap round
        // past the 16-bit range, so a piece read from the wrong place shows.
        short[] samples = [.. Enumerable.Range(0, frames * 2).Select(index => (short)(index * 7))];
        string path = Path.Combine(folder.FullPath, "sea.wav");
        File.WriteAllBytes(path, WaveFile.Write(new AudioClip("sea", 44_100, 2, samples)));

        var clip = WaveFile.Open("sea", path);

        Assert.Equal((streamed, samples.Length, 2), (clip.IsStreamed, clip.Length, clip.Channels));
        Assert.Equal(samples, clip.Samples.ToArray());
        var buffer = new short[999];
        // Positions count samples, not frames: 4000 frames are 8000 samples, so this piece lies
        // inside the shorter clip too.
        Assert.Equal(samples.AsSpan(5000, 999), clip.Piece(5000, buffer));
        // Only three samples are left here, so the piece is shorter than the buffer.
        Assert.Equal(samples[^3..], clip.Piece(samples.Length - 3, buffer).ToArray());
    }

    [Fact]
    public void A_streamed_clip_whose_file_is_gone_gives_nothing_more()
    {
        using var folder = new ScratchFolder();
        string path = Path.Combine(folder.FullPath, "music.wav");
        File.WriteAllBytes(path, WaveFile.Write(new AudioClip("music", 44_100, 1, new short[WaveFile.LongestHeld])));
        var clip = WaveFile.Open("music", path);

        File.Delete(path);

        Assert.True(clip.Piece(0, new short[16]).IsEmpty);
    }

    private static byte[] StereoFile() => WaveFile.Write(new AudioClip("tap", 32_000, 2, Samples));
}
