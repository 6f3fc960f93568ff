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
        var command =
            new Command("shots", "Play through the game without a window and picture every screen.") { folder, size, language };
        command.SetAction(parsed =>
        {
            try
            {
                string directory = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
                var report = parsed.InvocationConfiguration.Output;
                Shoot(directory, parsed.GetRequiredValue(size), parsed.GetRequiredValue(language), report);
                return 0;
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

    private static void Shoot(string folder, string size, string language, TextWriter report)
    {
        if (!PixelSize.TryParse(size, out var pixels))
            throw new ArgumentException($"'{size}' is no size such as 540x960.");

        var host = new HeadlessHost();
        host.Device.LanguageCode = language;
        using var game = new HeadlessGame(host).Resize(pixels.Width, pixels.Height);
        if (Localizer.Current.Code != language)
            throw new ArgumentException(
                $"There is no language '{language}'; try {string.Join(", ", Localizer.Languages.Select(each => each.Code))}.");

        foreach (string screen in Tour.Play(game))
        {
            string path = Path.Combine(folder, screen + ".png");
            game.SaveScreenshot(path);
            report.WriteLine(path);
        }
    }
}
