/*
 * Checks how arguments become launch options and how bad ones are refused. Each test goes through
 * one helper, which captures output and errors and passes a launcher that only records the options
 * it gets.
 */
using Kestrum.Desktop.Launching;
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void Options_reach_the_launch_and_its_exit_code_comes_back()
    {
        Assert.Equal(new LaunchOptions(DataFolder.DefaultPath, null, false), Run("").Launched);

        var outcome = Run("--data-dir @saves --size 360x640 --dev --no-tutorial");
        Assert.Equal(new LaunchOptions("@saves", new PixelSize(360, 640), true, WithoutTutorial: true), outcome.Launched);
        // The recording launcher returns this code, so seeing it here shows that the launcher's
        // result is passed on.
        Assert.Equal(ExitCode.Failure, outcome.Code);
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--size 540", "'540'")]
    [InlineData("--size 359x640", "360x640")]
    [InlineData("--size 540x99999999999 --nonsense", "--")]
    public void A_bad_option_gets_one_line_and_no_game(string args, string mention)
    {
        var outcome = Run(args);

        Assert.Equal((ExitCode.BadOption, null, ""), (outcome.Code, outcome.Launched, outcome.Output));
        // Trimming drops the final line break, which would otherwise split off an empty second
        // entry. The case with a bad size and an unknown option must still give a single line.
        Assert.Contains(mention, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }

    private static (ExitCode Code, LaunchOptions? Launched, string Output, string Errors) Run(string args)
    {
        using StringWriter output = new(), errors = new();
        LaunchOptions? launched = null;
        // Dropping empty entries turns "" into no arguments at all, which is how the defaults are
        // tested.
        var code = CommandLine.Run(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), output, errors, options =>
        {
            launched = options;
            return ExitCode.Failure;
        });
        return (code, launched, output.ToString(), errors.ToString());
    }
}
