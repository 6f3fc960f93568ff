using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Autoplay;

/// <summary>
/// The first sitting of a newcomer: a player who follows the tutorial, then does only what the tasks and the hints
/// name, builds where the hints point and cools what burns, and watches the screen all the while. It measures what
/// such a player meets: how long the opening takes, how much of the time something burns, how long cash or research
/// points wait at a cap, and when the first chapter is claimed.
/// </summary>
internal sealed class Newcomer(int seed, TextWriter output)
{
    public static readonly TimeSpan LongestOpening = TimeSpan.FromMinutes(6);

    /// <summary>The share of the first sitting, after the cooling step, in which a building may stand overheated.</summary>
    public const double MostOverheated = 0.1;

    public static readonly TimeSpan LongestCapWait = TimeSpan.FromMinutes(1);

    /// <summary>It plays on this long for its first chapter, to tell by how much it is late.</summary>
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(40);

    /// <summary>The tutorial's step in which the player learns to cool by hand; the count of burning time starts after it.</summary>
    private const string CoolingStep = "cool_wind_turbine";

    /// <summary>So long after its last word, the tutorial has said all that it had to say.</summary>
    private static readonly TimeSpan QuietAfterTutorial = TimeSpan.FromSeconds(15);

    public static readonly string Described =
        $"Plays the first sitting of a newcomer who does only what the tutorial, the tasks and the hints name, and "
        + $"holds it to an opening within {Pacing.Clock(LongestOpening)}, a building overheated for less than "
        + $"{MostOverheated:0%} of the first {Sittings.FirstLength.TotalMinutes:0} minutes after the cooling step, no "
        + $"wait at the cash or the research points' cap over {Pacing.Clock(LongestCapWait)}, and the first chapter claimed within them.";

    private readonly Random random = new(seed ^ 0x0DE7);

    private TimeSpan? opening;
    private TimeSpan? chapter;
    private bool seenCooling;
    private bool cooled;
    private TimeSpan counted;
    private TimeSpan burning;
    private TimeSpan capped;
    private TimeSpan longestCapped;
    private TimeSpan last;

    /// <returns>0 when every target is met.</returns>
    public int Play()
    {
        var host = new HeadlessHost(seed);
        host.Device.UtcNow = Sittings.FirstDay.AddHours(9);
        using var game = new HeadlessGame(host, tutorial: true);
        game.FinishLoading();
        var start = host.Device.Uptime;
        var player = new Player(game, seed, newcomer: true);
        var follower = new TutorialFollower(game);
        var faults = new List<string>();
        TimeSpan Played() => host.Device.Uptime - start;
        var lastWord = TimeSpan.Zero;

        while (Played() < Sittings.FirstLength || (chapter == null && Played() < Longest))
        {
            if (TutorialManger.Instance is { IsTutorialComplete: false } || Played() - lastWord < QuietAfterTutorial)
            {
                if (follower.Follow() != null)
                    lastWord = Played();
                Note(Played());
            }
            else
            {
                player.Act();
                Note(Played());

                // Someone new to the game keeps their eyes on it, and looks again after a few seconds.
                for (int second = 2 + random.Next(4); second > 0; second--)
                {
                    game.FastForward(1);
                    Note(Played());
                }
            }

            if (host.Log.TakeErrors() is { Count: > 0 } errors)
            {
                faults.Add("the game logged errors:\n  " + string.Join("\n  ", errors));
                break;
            }
        }

        output.WriteLine("the newcomer: " + string.Join(", ", player.Tally.Select(each => $"{each.Value} {each.Key}")));
        double share = counted > TimeSpan.Zero ? burning / counted : 0;
        output.WriteLine($"newcomer: opening {Clock(opening)}; overheated {share * 100:0} % of the first sitting; "
            + $"longest wait at a cap {Pacing.Clock(longestCapped)}; first chapter claimed {Clock(chapter)}");

        var misses = new List<string>(faults);
        if (opening is not { } open || open > LongestOpening)
            misses.Add($"the opening within {Pacing.Clock(LongestOpening)}");
        if (share >= MostOverheated)
            misses.Add($"a building overheated for less than {MostOverheated:0%} of the first sitting");
        if (longestCapped > LongestCapWait)
            misses.Add($"no wait at a cap over {Pacing.Clock(LongestCapWait)}");
        if (chapter is not { } claimed || claimed > Sittings.FirstLength)
            misses.Add($"the first chapter claimed within {Pacing.Clock(Sittings.FirstLength)}");
        foreach (var miss in misses)
            output.WriteLine("MISSED: " + miss);
        if (misses.Count > 0)
        {
            var unclaimed = QuestManagerSO.Instance.CurrentChapter?.Tasks.Where(task => task.State != QuestTaskState.Claimed) ?? [];
            output.WriteLine("tasks open: " + string.Join("; ", unclaimed.Select(task => $"{task.Requirement?.SimpleDescription} {task.Requirement?.Progress:0%}")));
            output.WriteLine("the last things done:\n  " + string.Join("\n  ", player.Deeds.Where(deed => !deed.Contains(" cooled ")).TakeLast(16)));
        }
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>Counts the time since the last look: whether anything burned, and whether a currency stood at its cap.</summary>
    private void Note(TimeSpan played)
    {
        var span = played - last;
        last = played;
        opening ??= TutorialManger.Instance is { IsTutorialComplete: true } ? played : null;
        chapter ??= QuestManagerSO.Instance.Chapters.Any(each => each.IsChapterClaimed) ? played : null;
        string step = TutorialManger.Instance?.ActiveStepName ?? "None";
        seenCooling |= step == CoolingStep;
        if ((seenCooling && step != CoolingStep) || opening != null)
            cooled = true;

        if (cooled && played <= Sittings.FirstLength)
        {
            counted += span;
            if (BuildSystemV2SO.Instance.PowerSourceBuildings.Any(source => source.Overheated))
                burning += span;
        }

        if (played <= Sittings.FirstLength
            && (CityManagerSO.Instance.CashCurrency.IsAtCap || UniversityManagerSO.Instance.ResearchPointsCurrency.IsAtCap))
            longestCapped = TimeSpan.FromTicks(Math.Max(longestCapped.Ticks, (capped += span).Ticks));
        else
            capped = TimeSpan.Zero;
    }

    private static string Clock(TimeSpan? time) => time is { } at ? Pacing.Clock(at) : "never";
}
