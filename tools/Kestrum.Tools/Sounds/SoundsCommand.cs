/*
 * Defines the command that renders the book's effects, then its loops, into a folder. Create hands
 * the folder argument to WriteAll and turns the outcome into an exit code.
 */
using System.CommandLine;
using Kestrum.Tools.Sounds.Mastering;

namespace Kestrum.Tools.Sounds;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "The folder to write the WAV files to.",
            DefaultValueFactory = _ => Path.Combine("content", "audio"),
        };
        var command = new Command("sounds", "Synthesise the game's effects, music and ambience.") { folder };
        command.SetAction(parsed =>
        {
            // Only failures to write are reported here. A misspelt note or a clip that would be
            // too loud raises another type of exception, which passes through.
            try
            {
                WriteAll(parsed.GetRequiredValue(folder), parsed.InvocationConfiguration.Output);
                return 0;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                parsed.InvocationConfiguration.Error.WriteLine($"The sounds could not be written: {error.Message}");
                return 1;
            }
        });
        return command;
    }

    private static void WriteAll(string folder, TextWriter report)
    {
        Directory.CreateDirectory(folder);
        // Files are written one by one, so a failure leaves the earlier ones in place.
        foreach (var sound in SoundBook.Effects.Concat(SoundBook.Loops))
        {
            var clip = sound.Render();
            File.WriteAllBytes(Path.Combine(folder, sound.Name + ".wav"), WaveFile.Write(clip));

            // Measured on the finished 16-bit samples, after mastering and rounding.
            var (peak, loudness) = Levels.Of(clip);
            report.WriteLine($"{clip.Name,-16} {clip.Seconds,6:F2} s   peak {peak,5:F1} dBFS   loudness {loudness,5:F1} LUFS");
        }
    }
}
