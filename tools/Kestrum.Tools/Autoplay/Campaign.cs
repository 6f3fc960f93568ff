using System.Text.RegularExpressions;
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Autoplay;

/// <summary>
/// Plays the game from a new start in the sittings of <see cref="Sittings"/>, closing it between them, and notes the
/// moments of the pacing as they come.
/// </summary>
internal sealed class Campaign(int seed, TextWriter output, string? saves = null)
{
    /// <summary>So long without anything that moves the game on, the player is stuck.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromDays(2);

    /// <summary>The tutorial must be over by then, or the player is lost in it.</summary>
    private static readonly TimeSpan LongestTutorial = TimeSpan.FromMinutes(15);

    /// <summary>So long after its last step, the tutorial has said all that it had to say.</summary>
    private static readonly TimeSpan QuietAfterTutorial = TimeSpan.FromSeconds(15);

    private readonly List<Reached> moments = [];
    private readonly List<ChapterClaim> claims = [];
    private readonly Random random = new(seed ^ 0x5EED);

    /// <summary>When each step of the tutorial began, to tell where its minutes go.</summary>
    private readonly List<(string Step, TimeSpan At)> steps = [];

    /// <summary>
    /// Of the looks at the game this day: how many, with cash at its cap, and with a research slot free while an open
    /// research waits for its price, or while none is open at all.
    /// </summary>
    private (int Looks, int Capped, int Short, int Closed) day;

    /// <summary>The most of the power sources found overheated on coming back this day, as a share.</summary>
    private double overheatedOnReturn;

    private TimeSpan lastWord;
    private TimeSpan playedBefore;
    private TimeSpan sittingStart;
    private DateTime lastProgress;
    private Sitting sitting = null!;

    /// <summary>The sittings in which nothing moved the game on, though each should offer something worth doing.</summary>
    public List<Sitting> Idle { get; } = [];

    /// <summary>The game as saved at each chapter claimed, to be played on beside the campaign.</summary>
    public List<Snapshot> Snapshots { get; } = [];

    /// <summary>What the player made use of, and the prices that stood above their caps.</summary>
    public Coverage Coverage { get; } = new();

    /// <summary>Why it stopped before the end, if it did: stuck, or an error logged.</summary>
    public List<string> Faults { get; } = [];

    private static bool IsOver => QuestManagerSO.Instance.HasAllChaptersCompleted;

    /// <summary>Plays up to the last chapter or the last day, whichever comes first.</summary>
    /// <param name="stopAfterSitting">Looks at the game after each sitting, and says whether to stop.</param>
    public Timeline Play(IEnumerable<Sitting> plan, Func<HeadlessGame, bool>? stopAfterSitting = null)
    {
        var sittings = plan.ToList();
        var host = new HeadlessHost(seed);
        host.Device.UtcNow = lastProgress = sittings[0].Start;
        using var game = new HeadlessGame(host, tutorial: true);
        var player = new Player(game, seed);
        var follower = new TutorialFollower(game);
        for (int i = 0; i < sittings.Count; i++)
        {
            sitting = sittings[i];
            if (i == 0)
            {
                game.FinishLoading();
            }
            else
            {
                game.Restart(away: sitting.Start - host.Device.UtcNow);
            }

            int progress = player.Progress;
            PlaySitting(game, player, follower);
            if (player.Progress == progress && !IsOver)
                Idle.Add(sitting);
            if (host.Device.UtcNow - lastProgress > Patience)
            {
                Faults.Add($"stuck: nothing moved the game on since {lastProgress:ddd HH:mm} (day {DayOf(lastProgress)}); "
                    + "the last things done:\n  " + string.Join("\n  ", player.Deeds.TakeLast(8)));
            }

            bool lastOfDay = i == sittings.Count - 1 || sittings[i + 1].Day != sitting.Day;
            if (i == 0 || lastOfDay || Faults.Count > 0 || IsOver)
            {
                output.WriteLine(Summary(host));
                (day, overheatedOnReturn) = (default, 0);
            }

            if (Faults.Count > 0 || IsOver || stopAfterSitting?.Invoke(game) == true)
                break;
        }

        output.WriteLine("the player: " + string.Join(", ", player.Tally.Select(each => $"{each.Value} {each.Key}")));
        var open = QuestManagerSO.Instance.CurrentChapter is { IsChapterClaimed: false } chapter ? chapter.ChapterNumber : (int?)null;
        CheckLog(host);
        return new Timeline(moments, claims, open, sitting.Day, host.Device.UtcNow);
    }

    /// <summary>Has the game open for the sitting's time: the tutorial while it speaks, then the player.</summary>
    private void PlaySitting(HeadlessGame game, Player player, TutorialFollower follower)
    {
        var host = game.Host;
        sittingStart = host.Device.Uptime;
        while (Played(host) - playedBefore < sitting.Length && Faults.Count == 0 && !IsOver)
        {
            bool tutored = TutorialManger.Instance is { IsTutorialComplete: false } || Played(host) - lastWord < QuietAfterTutorial;
            if (tutored)
            {
                if (follower.Follow() != null)
                    lastWord = Played(host);
                if (TutorialManger.Instance is { ActiveStepName: var step } && (steps.Count == 0 || steps[^1].Step != step))
                    steps.Add((step, Played(host)));
                if (Played(host) > LongestTutorial)
                {
                    Faults.Add($"the tutorial was not over after {Pacing.Clock(LongestTutorial)}:\n  "
                        + string.Join("\n  ", follower.Actions.TakeLast(12)));
                }
            }
            else
            {
                if (player.Act() > 0)
                    lastProgress = host.Device.UtcNow;
                if (player.OverheatedOnReturn is { } share)
                    (overheatedOnReturn, player.OverheatedOnReturn) = (Math.Max(overheatedOnReturn, share), null);
                Look();
                Coverage.Look(host.Device.UtcNow);
            }

            Note(game);
            CheckLog(host);

            // A player looks away for a while between two looks at the game, but not while the tutorial speaks to them:
            // then they only read and reach for what it points at.
            var left = sitting.Length - (Played(host) - playedBefore);
            double away = tutored ? 1 + random.NextDouble() * 3 : 4 + random.NextDouble() * 16;
            if (!IsOver)
                game.FastForward(Math.Min(left.TotalSeconds, away));
        }

        (playedBefore, sittingStart) = (Played(host), host.Device.Uptime);
    }

    private void CheckLog(HeadlessHost host)
    {
        if (host.Log.TakeErrors() is { Count: > 0 } errors)
            Faults.Add("the game logged errors:\n  " + string.Join("\n  ", errors));
    }

    /// <summary>Counts what holds the player back at this look.</summary>
    private void Look()
    {
        var cash = CityManagerSO.Instance.CashCurrency;
        bool free = ResearchManagerSO.Instance.CanStartNewResearch();
        bool open = Asset.Loaded.OfType<ResearchSO>().Any(research => research.GetNext() != null && !research.IsOngoing
            && Player.Opens(research) && research.GetRequirementsForNext().TrueForAll(need => need is CostRequirement || need.IsMet));
        day = (day.Looks + 1, day.Capped + (cash.IsAtCap ? 1 : 0), day.Short + (free && open ? 1 : 0), day.Closed + (free && !open ? 1 : 0));
    }

    private TimeSpan Played(HeadlessHost host) => playedBefore + (host.Device.Uptime - sittingStart);

    private static int DayOf(DateTime time) => (time.Date - Sittings.FirstDay).Days + 1;

    /// <summary>Records the moments that have come since the last look.</summary>
    private void Note(HeadlessGame game)
    {
        var system = BuildSystemV2SO.Instance;
        Reach(game, Moment.FirstTurbine, system.PowerSourceBuildings.Any(building => building is WindTurbineBuilding));
        Reach(game, Moment.TutorialOver, TutorialManger.Instance is { IsTutorialComplete: true });
        Reach(game, Moment.FirstGenerator,
            system.PowerSourceBuildings.Any(building => building is GeneratorBuilding { LastEnergyProduced: > 0 }));
        Reach(game, Moment.OfflineEarnings, Asset.Require<OfflineEarningsResearchSO>("OfflineEarningsResearch").IsUnlocked);
        foreach (var chapter in QuestManagerSO.Instance.Chapters.Where(chapter => chapter.IsChapterClaimed))
        {
            if (claims.Any(claim => claim.Number == chapter.ChapterNumber))
                continue;

            var claim = new ChapterClaim(chapter.ChapterNumber, sitting.Day, game.Host.Device.UtcNow,
                CurrencyIncomeProvider.GetCashIncomePerSecond() ?? 0, system.BuildingsCount, Islands().Count());
            claims.Add(claim);
            output.WriteLine($"chapter {claim.Number} claimed on day {claim.Day}, after {Pacing.Clock(Played(game.Host))} of play: "
                + $"income {Numbers(claim.IncomePerSecond)}/s, {claim.Buildings} buildings, {claim.Islands} island{(claim.Islands == 1 ? "" : "s")}");
            Save(game, claim);
        }

        Reach(game, Moment.FirstChapter, claims.Count > 0);
        Reach(game, Moment.SecondIsland, Islands().Count() > 1);
        Reach(game, Moment.LastChapter, QuestManagerSO.Instance.HasAllChaptersCompleted);
    }

    private void Reach(HeadlessGame game, Moment moment, bool happened)
    {
        if (!happened || moments.Any(each => each.Moment == moment))
            return;

        var reached = new Reached(moment, Played(game.Host), sitting.Day, sitting.Index, game.Host.Device.UtcNow);
        moments.Add(reached);
        output.WriteLine("  " + Pacing.Describe(reached));
        if (moment == Moment.TutorialOver)
            output.WriteLine("  the tutorial's steps began at " + string.Join(", ", steps.Select(step => $"{Pacing.Clock(step.At)} {step.Step}")));
    }

    /// <summary>Has the game save itself, as it does when minimised, and copies the save; a run is the same either way.</summary>
    private void Save(HeadlessGame game, ChapterClaim claim)
    {
        game.Play(1.1).Minimise(TimeSpan.Zero);
        Snapshots.Add(Snapshot.Take(game, claim.Number, claim.IncomePerSecond));
        if (saves != null)
            game.CopySaveTo(Path.Combine(saves, $"chapter-{claim.Number}"));
    }

    private static IEnumerable<AreaSO> Islands() => Asset.Loaded.OfType<AreaSO>().Where(area => area is { IsUnlocked: true, IsBuildable: true });

    private string Summary(HeadlessHost host)
    {
        var cash = CityManagerSO.Instance.CashCurrency;
        var points = Asset.Require<CurrencySO>("ResearchPoints");
        var coins = Asset.Require<CurrencySO>("Coins");
        var chapter = QuestManagerSO.Instance.CurrentChapter;
        string quest = chapter == null || QuestManagerSO.Instance.HasAllChaptersCompleted ? "all chapters claimed"
            : $"chapter {chapter.ChapterNumber} {chapter.ClaimedTasksCount}/{chapter.Tasks.Count}"
                + (chapter.FirstUnclaimedTask is { Requirement: { } task } ? $", next \"{Plain(task.SimpleDescription)}\" {task.Progress:0%}" : "");
        string held = day.Looks == 0 ? "" : $" | of the looks: cash at cap {Share(day.Capped)}, a research slot free and "
            + $"the price of research short {Share(day.Short)}, no research open {Share(day.Closed)}"
            + $"; power sources overheated on coming back, at most {overheatedOnReturn:0%}";
        string research = string.Join(", ", ResearchManagerSO.Instance.OngoingResearchData.Select(record => record.Research.AssetName.Replace("Research", "")));
        return $"day {sitting.Day,2} {host.Device.UtcNow:HH:mm} | played {Pacing.Clock(Played(host))} | cash {Numbers(cash.Amount)}/{Numbers(cash.Cap)} "
            + $"+{Numbers(CurrencyIncomeProvider.GetCashIncomePerSecond() ?? 0)}/s | points {Numbers(points.Amount)}/{Numbers(points.Cap)} "
            + $"| coins {coins.Amount:0} | {BuildSystemV2SO.Instance.BuildingsCount} buildings, {Islands().Count()} islands "
            + $"| {quest} | city {CityManagerSO.Instance.CityResearch.CurrentLevel} | researching {(research.Length > 0 ? research : "nothing")}{held}";
    }

    private string Share(int looks) => $"{(double)looks / day.Looks:0%}";

    /// <summary>A text without its tags, for a terminal.</summary>
    private static string Plain(string text) => Regex.Replace(text, "<[^>]*>", "");

    private static string Numbers(double value) => NumbersTools.FormatShort(value);
}
