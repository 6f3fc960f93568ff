/*
 * Builds the fuzz command, which plays many seeded random games side by side and turns their
 * outcome into printed lines and an exit code. Create declares the options and the action that
 * runs on them: it turns down folders without a save, gives each seed a starting point, plays the
 * fuzzers in parallel and sums up. Report writes one seed's result as soon as that seed ends, so
 * lines come in order of finishing. Each fuzzer keeps its own results, and the seeds share just
 * the clock and the output.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Kestrum.Tools.Fuzz;

internal static class FuzzCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The first seed. The same seed, inputs and saves play exactly the same game again.",
            DefaultValueFactory = _ => 1,
        };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds to play, from the first on, side by side.",
            DefaultValueFactory = _ => 1,
        };
        var inputs = new Option<int>("--inputs")
        {
            Description = "How many inputs each seed plays.",
            DefaultValueFactory = _ => 10_000,
        };
        var saves = new Option<string[]>("--save")
        {
            Description = "A data folder to start from besides a new game; may be given more than once. The seeds take "
                + "a new game and the folders in turn.",
            HelpName = "DIR",
            AllowMultipleArgumentsPerToken = false,
        };
        var command = new Command(
            "fuzz",
            "Play the game with random clicks, drags, keys, wheel turns, resizes, pauses, time passing and restarts, and on "
            + "a new game through its opening, doing what it points at now and then. After every input, the log must hold "
            + "no error and every currency must be a number no less than its floor; every "
            + $"{Fuzzer.LeaveEvery} inputs, back and the ways out that the screens show must lead to the map within "
            + $"{Invariants.StepsOut} steps, and a new game's opening must be over within {Fuzzer.OpeningWithin} inputs. A "
            + "failure is reported with the command that plays it again.")
        {
            seed,
            seeds,
            inputs,
            saves,
        };
        command.SetAction(parsed =>
        {
            var output = parsed.InvocationConfiguration.Output;
            var folders = parsed.GetValue(saves) ?? [];
            // A folder counts as a save if it holds preferences.dat. This is checked before any
            // game starts, and ends the command with 2, apart from the 1 of a failed seed.
            var missing = folders.FirstOrDefault(folder => !File.Exists(Path.Combine(folder, "preferences.dat")));
            if (missing != null)
            {
                output.WriteLine($"There is no saved game in {missing}.");
                return 2;
            }

            List<StartingPoint> starts = [StartingPoint.NewGame, .. folders.Select(StartingPoint.FromFolder)];
            int first = parsed.GetValue(seed), count = parsed.GetValue(inputs);
            // The start hangs on the seed itself, not on its place in this run, so a seed replayed
            // alone with the same folders gets the same start. With two folders, seeds 1, 2, 3 and
            // 4 take the new game, the first folder, the second and the new game again. The cast
            // to uint keeps the index from going negative for seed 0 or below. A count under 1
            // still plays one seed.
            var fuzzers = Enumerable.Range(first, Math.Max(1, parsed.GetValue(seeds)))
                .Select(each => new Fuzzer(each, starts[(int)((uint)(each - 1) % starts.Count)]))
                .ToList();

            var clock = Stopwatch.StartNew();
            Parallel.ForEach(fuzzers, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, fuzzer =>
            {
                var started = clock.Elapsed;
                fuzzer.Play(count);
                // A failure takes several lines, which the lock keeps together.
                lock (output)
                    Report(fuzzer, clock.Elapsed - started, folders, output);
            });

            int failed = fuzzers.Count(fuzzer => fuzzer.Failure != null);
            // Summed as long, since an int sum throws on overflow: 300 seeds of 10,000,000 inputs
            // pass its limit.
            output.WriteLine($"{fuzzers.Sum(fuzzer => (long)fuzzer.Played)} inputs over {fuzzers.Count} seeds in "
                + $"{clock.Elapsed.TotalSeconds:0} s: {(failed == 0 ? "all held" : $"{failed} seeds failed")}.");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Report(Fuzzer fuzzer, TimeSpan took, string[] folders, TextWriter output)
    {
        var opening = fuzzer.OpeningDoneAfter switch
        {
            null => $"the opening still at {fuzzer.OpeningStep}",
            0 => "no opening",
            var after => $"the opening over after input {after}",
        };
        var played = $"seed {fuzzer.Seed} on {fuzzer.Start}: {fuzzer.Played} inputs, {fuzzer.Restarts} restarts, {opening}, "
            + $"{fuzzer.ScreensLeft} of {fuzzer.Played / Fuzzer.LeaveEvery} ways back from a screen, {took.TotalSeconds:0} s";
        if (fuzzer.Failure is not { } failure)
        {
            output.WriteLine($"ok      {played}");
            return;
        }

        output.WriteLine($"FAILED  {played}; after input {failure.Input}, {failure.Fault}");
        output.WriteLine("        The last inputs: " + string.Join("; ", fuzzer.LastInputs));
        // The failing input is a zero-based index, so a failure at 41 needs 42 inputs. All folders
        // are repeated, even for a seed on a new game, because their number decides which start a
        // seed gets.
        output.WriteLine("        Again: fuzz --seed " + fuzzer.Seed + " --inputs " + (failure.Input + 1)
            + string.Concat(folders.Select(folder => $" --save {ShellWord.Quote(folder)}")));
    }
}
