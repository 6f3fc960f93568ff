/*
 * Defines the options, parses the arguments and turns the outcome into an exit code. Run reports a
 * parse error itself, or else invokes the parsed action, which for a plain start calls the launch
 * callback with the values found. The size is checked during parsing, so a bad one reaches Run as
 * a parse error.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using Brenvik;
using Kestrum.Engine.Storage;

namespace Kestrum.Desktop.Launching;

internal static class CommandLine
{
    private static readonly string SizeRule = $"{WindowSizes.Smallest.Width}x{WindowSizes.Smallest.Height} or more";

    /// <summary>Answers a request for the help or the version, refuses a bad option, or else launches the game.</summary>
    public static ExitCode Run(string[] args, TextWriter output, TextWriter errors, Func<LaunchOptions, ExitCode> launch)
    {
        var dataPath = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        // Nullable, so that leaving the option out gives launch a null and not a size of zero.
        var size = new Option<PixelSize?>("--size")
        {
            Description = $"The size of the window, {SizeRule}. By default it fits the display.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var development = new Option<bool>("--dev") { Description = "Switch on the tools for developers." };
        var withoutTutorial = new Option<bool>("--no-tutorial")
        {
            Description = "Start a new game as one that has been through the opening, for developers.",
        };

        var command = new RootCommand($"{KestrumGame.Title}, an idle tycoon game.") { dataPath, size, development, withoutTutorial };
        command.SetAction(given => (int)launch(new LaunchOptions(
            given.GetRequiredValue(dataPath), given.GetValue(size), given.GetValue(development), given.GetValue(withoutTutorial))));

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Caught before Invoke, so that one line with the first error replaces the library's own
        // report.
        if (parsed.Action is ParseErrorAction)
        {
            errors.WriteLine($"{parsed.Errors[0].Message} See 'kestrum --help'.");
            return ExitCode.BadOption;
        }

        // With the default handler off, an exception from launch passes through to Run's caller.
        return (ExitCode)parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
    }

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (PixelSize.TryParse(text, out var size) && WindowSizes.IsAllowed(size))
            return size;

        // The added error is what makes parsing fail; null alone would look like an absent option.
        argument.AddError($"Option '--size' takes WxH, {SizeRule}, not '{text}'.");
        return null;
    }
}
