/*
 * Builds the check command, which runs ContentCheck over a content folder and turns the list of
 * problems into printed lines and an exit code.
 */
using System.CommandLine;

namespace Kestrum.Tools.Check;

internal static class CheckCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "The content folder; by default the one that the game ships with.",
            DefaultValueFactory = _ => ContentFolder.DefaultPath,
        };
        var command = new Command("check", "Find what is wrong in the content, by file and field.") { folder };
        command.SetAction(parsed =>
        {
            var problems = ContentCheck.Run(parsed.GetRequiredValue(folder));
            // Problems go to the error stream and the summary to standard output, so the two can
            // be redirected apart.
            problems.ForEach(parsed.InvocationConfiguration.Error.WriteLine);
            parsed.InvocationConfiguration.Output.WriteLine(
                problems.Count == 0 ? "The content is sound." : $"{problems.Count} problem(s).");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
