/*
 * Builds the command that plays the tour and writes one PNG per stop. The action creates the
 * folder, then Shoot parses the size and pulls stops from Tour one at a time, with Launch as the
 * factory for each area's game. Faults from the screen check and the game's error log are gathered
 * over the whole run, so one bad screen does not end it, and any fault makes the exit code 1.
 */
using System.CommandLine;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write the PNG files to." };
        var size = new Option<string>("--size")
        {
            Description = "The size of the pictures.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "540x960",
        };
        var language = new Option<string>("--lang")
        {
            Description = "The language of the texts.",
            HelpName = "CODE",
            DefaultValueFactory = _ => Localizer.DefaultCode,
        };
        var command = new Command("shots", "Picture every screen without a window, and fail on what cannot be read or reached.")
        {
            folder,
            size,
            language,
        };
        command.SetAction(parsed =>
        {
            try
            {
                string directory = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
                var report = parsed.InvocationConfiguration.Output;
                var faults = Shoot(directory, parsed.GetRequiredValue(size), parsed.GetRequiredValue(language), report);
                faults.ForEach(parsed.InvocationConfiguration.Error.WriteLine);
                return faults.Count == 0 ? 0 : 1;
            }
            catch (Exception error)
                when (error is ArgumentException or IOException or UnauthorizedAccessException or ContentException)
            {
                parsed.InvocationConfiguration.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <returns>What is wrong on the screens.</returns>
    private static List<string> Shoot(string folder, string size, string language, TextWriter report)
    {
        if (!PixelSize.TryParse(size, out var pixels))
            throw new ArgumentException($"'{size}' is no size such as 540x960.");

        var faults = new List<string>();
        // The tour is lazy and disposes an area's game once its stops are spent, so the picture
        // and the checks must be done in this loop, while the game stands still at the stop.
        foreach (var (screen, game) in Tour.Play((tutorial, development) => Launch(pixels, language, tutorial, development)))
        {
            string path = Path.Combine(folder, screen + ".png");
            game.SaveScreenshot(path);
            report.WriteLine(path);
            // AddRange runs the lazy query at once, before the tour moves the game on.
            faults.AddRange(ScreenCheck.Faults().Concat(game.Host.Log.TakeErrors()).Select(fault => $"{screen}: {fault}"));
        }

        return faults;
    }

    private static HeadlessGame Launch(PixelSize size, string language, bool tutorial, bool development)
    {
        var host = new HeadlessHost { IsDevelopment = development };
        host.Device.LanguageCode = language;
        var game = new HeadlessGame(host, tutorial: tutorial).Resize(size.Width, size.Height);
        // The device only asks for a language; the localizer's code tells whether the game took it
        // up, so an unknown code shows up only after a launch.
        if (Localizer.Current.Code == language)
            return game;

        // The caller never receives this game, so it is disposed here, after the message has been
        // put together.
        using (game)
        {
            throw new ArgumentException(
                $"There is no language '{language}'; try {string.Join(", ", Localizer.Languages.Select(each => each.Code))}.");
        }
    }
}
