/*
 * Defines the autoplay command, whose action plays a campaign, judges its pacing and then checks
 * the claims about coverage and the saves. Campaign.Play must run first: it returns the timeline
 * that Pacing judges, and fills the faults, idle sittings, coverage and snapshots that the later
 * steps read. The exit code is 0 only if no step that counts found a problem.
 */
using System.CommandLine;
using System.Diagnostics;
using Kestrum.Engine.Storage;

namespace Kestrum.Tools.Autoplay;

internal static class AutoplayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Varies where the player builds, what it researches and when it acts.",
            DefaultValueFactory = _ => 1,
        };
        // When left out this is null and the campaign copies no saves out; the snapshots for the
        // proofs are taken either way.
        var saves = new Option<string?>("--saves")
        {
            Description = "Leaves a data folder DIR/chapter-N for each chapter claimed, to start the game on with --data-dir.",
            HelpName = "DIR",
        };
        var quick = new Option<bool>("--no-proofs")
        {
            Description = "Judges the pacing alone, without trying the claims about layout and recovery on the saves.",
        };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = Newcomer.Described,
        };
        var command = new Command(
            "autoplay",
            "Play a new game as a player who buys nothing and watches no advert, and judge its pacing. It plays "
            + Sittings.Described + ", closing the game between them, for up to " + Sittings.MaxDays + " days. It fails "
            + "when a moment of the pacing is missed, the player is stuck for " + Campaign.Patience.TotalDays + " days, "
            + "or the game logs an error. Then it holds that " + Coverage.Described + ". " + Proofs.Described)
        {
            seed,
            saves,
            quick,
            newcomer,
        };
        command.SetAction(parsed =>
        {
            var output = parsed.InvocationConfiguration.Output;
            // The newcomer's run replaces the whole campaign, so the options for saves and proofs
            // have no effect on it.
            if (parsed.GetValue(newcomer))
                return new Newcomer(parsed.GetValue(seed), output).Play();

            var clock = Stopwatch.StartNew();
            var campaign = new Campaign(parsed.GetValue(seed), output, parsed.GetValue(saves));
            Timeline timeline;
            try
            {
                // The same seed goes to the campaign, the plan of sittings and the proofs, so one
                // number sets them all.
                timeline = campaign.Play(Sittings.Plan(parsed.GetValue(seed)));
            }
            catch (Exception error) when (error is InvalidOperationException or TimeoutException or IOException or ContentException or DataFolderException)
            {
                // Without a timeline there is nothing to judge, so these failures end the run
                // here. Exceptions of other types pass through.
                output.WriteLine($"FAULT: the player could not go on: {error}");
                return 1;
            }

            var misses = Pacing.Misses(timeline);
            // Idle sittings are only reported; they add nothing to the exit code.
            if (campaign.Idle.Count > 0)
            {
                output.WriteLine($"{campaign.Idle.Count} sittings had nothing that moved the game on: "
                    + string.Join(", ", campaign.Idle.Select(sitting => $"day {sitting.Day} {sitting.Start:HH:mm}")));
            }

            foreach (var fault in campaign.Faults)
                output.WriteLine("FAULT: " + fault);
            foreach (var miss in misses)
                output.WriteLine("MISSED: " + miss);
            output.WriteLine(
                (campaign.Faults.Count + misses.Count == 0 ? "The pacing holds." : "The pacing does not hold.")
                + $" Played to day {timeline.LastDay} in {clock.Elapsed.TotalSeconds:0} s.");
            // Leaves before the coverage report as well as the proofs, so content never used goes
            // unmentioned here.
            if (parsed.GetValue(quick))
                return campaign.Faults.Count + misses.Count == 0 ? 0 : 1;

            // These waits are for information and do not count as failures. The timeline's end
            // closes the prices still above their cap when play stopped.
            foreach (var wait in campaign.Coverage.Waits(timeline.End))
                output.WriteLine("above the cap of the moment: " + wait);
            // Gaps in coverage and failed proofs share one list, so either is enough to print that
            // the claims do not hold.
            var failures = campaign.Coverage.Gaps().Select(gap => "content within reach and worth having: " + gap).ToList();
            failures.AddRange(Proofs.Check(campaign.Snapshots, parsed.GetValue(seed), output));
            foreach (var failure in failures)
                output.WriteLine("UNPROVEN: " + failure);
            output.WriteLine((failures.Count == 0 ? "The claims hold." : "The claims do not hold.")
                + $" Done in {clock.Elapsed.TotalSeconds:0} s.");
            // Pacing still counts here: with one miss and no failures, the line above says that
            // the claims hold, yet the result is 1.
            return campaign.Faults.Count + misses.Count + failures.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
