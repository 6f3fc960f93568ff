using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Autoplay;

/// <summary>
/// A player who buys nothing and watches no advert, and does what the screens offer through the operations that
/// their buttons call. The seed gives it its tastes: where it builds, which research it likes, how many coins it keeps.
/// A newcomer does only what the tasks and the game's hints name; see <see cref="Newcomer"/>.
/// </summary>
internal sealed partial class Player(HeadlessGame game, int seed, bool newcomer = false)
{
    private readonly Random random = new(seed);

    /// <summary>Answers the messages of Mirel and the engineer as a new player does.</summary>
    private readonly TutorialFollower follower = new(game);

    /// <summary>Coins it keeps for a rainy day.</summary>
    private readonly int coinReserve = 10 + new Random(seed).Next(25);

    /// <summary>What it did last, for a report of where it got stuck.</summary>
    public List<string> Deeds { get; } = [];

    /// <summary>How often it has done each kind of thing, in the order it first did them.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>The share of the power sources that stood overheated when it last came back, until it is read.</summary>
    public double? OverheatedOnReturn { get; set; }

    /// <summary>How many things it has done that move the game on: building, research, claims and islands.</summary>
    public int Progress { get; private set; }

    /// <summary>Does what is worth doing now, and comes back to the map.</summary>
    /// <returns>How many things it did that move the game on.</returns>
    public int Act()
    {
        int before = Progress;
        Dismiss();
        CoolByHand();
        ClaimQuests();
        Research();
        if (!newcomer || Named<ContractsCompletedRequirement>() || Named<DepositsCompletedRequirement>())
            RunJobs();
        if (!newcomer || Named<IslandBuyRequirement>())
            BuyIsland();
        if (!newcomer || Named<ObstaclesRemovedRequirement>())
            ClearObstacles();
        Build();
        if (!newcomer || Named<MascotLevelRequirement>())
            FeedMascot();
        if (!newcomer)
            BuyPacks();
        Dismiss();
        return Progress - before;
    }

    /// <summary>Answers whatever is up over the map: rewards, the welcome back, messages and other windows.</summary>
    public void Dismiss()
    {
        for (int attempt = 0; attempt < 10; attempt++)
        {
            game.Play(0.5);
            if (RewardSequenceManagerSO.Instance.IsDisplaying)
                game.ContinueThroughRewards();
            else if (OfflineIncomePopupUI.Instance is { IsShown: true } away)
                CollectAway(away);
            else if (TutorialMessageUI.Instance is { IsOpened: true })
                follower.Follow();
            else if (GraphControllerHelper.Instance is { UIClosed: false })
                game.BackToMap();
            else
                return;
        }
    }

    private void CollectAway(OfflineIncomePopupUI away)
    {
        game.PlayUntil(() => away.IsWaitingForContinue || !away.IsShown, seconds: 60);
        if (!away.IsShown)
            return;

        var sources = BuildSystemV2SO.Instance.PowerSourceBuildings;
        OverheatedOnReturn = sources.Count == 0 ? 0 : (double)sources.Count(source => source.Overheated) / sources.Count;
        game.Player.Click("Collect");
        Did($"came back to {away.OfflineTime} away", "welcome backs answered", moves: false);
    }

    /// <param name="moves">Whether it moves the game on, as routine work such as a contract does not.</param>
    /// <param name="tally">What it counts as, in <see cref="Tally"/>.</param>
    private void Did(string deed, string? tally = null, bool moves = true)
    {
        if (tally != null)
            Tally[tally] = Tally.GetValueOrDefault(tally) + 1;
        if (moves)
            Progress++;
        Deeds.Add($"{BVKTime.Now:ddd HH:mm} {deed}");
        if (Deeds.Count > 200)
            Deeds.RemoveRange(0, 100);
    }

    /// <summary>At most so many overheated buildings get its taps at one look; a newcomer taps every one it sees.</summary>
    private int CooledAtOnce => newcomer ? int.MaxValue : 8;

    /// <summary>Taps overheated buildings that it sees until they are cool again, as a player who sees them glow.</summary>
    private void CoolByHand()
    {
        if (BVKCam.Instance is not { } camera)
            return;

        // A newcomer watches its few buildings and looks round for what glows; a seasoned player looks where it is.
        var view = camera.CameraWorldBounds;
        foreach (var building in BuildSystemV2SO.Instance.PowerSourceBuildings
            .Where(each => each.Overheated && (newcomer || view.Contains(each.Node.Position))).Take(CooledAtOnce).ToList())
        {
            Did($"cooled the {building.BuildingSo.DisplayName} at {building.TilePosition}", "overheated buildings cooled by hand", moves: false);
            for (int tap = 0; tap < 20 && building.Overheated; tap++)
                BuildSystemV2SO.Instance.HandleNormalTap(building.TilePosition);
        }

        ActiveBuilding.Clear();
    }

    private void ClaimQuests()
    {
        var quests = QuestManagerSO.Instance;
        if (quests.CurrentChapter is not { } chapter)
            return;

        foreach (var task in chapter.Tasks.Where(task => task.State == QuestTaskState.Completed).ToList())
        {
            if (quests.ClaimTask(chapter, task, null))
                Did($"claimed the task \"{task.Requirement?.SimpleDescription}\"", "tasks claimed");
            game.ContinueThroughRewards();
        }

        if (chapter.AllTasksClaimed && !chapter.IsChapterClaimed && quests.ClaimChapter(chapter, null))
        {
            Did($"claimed chapter {chapter.ChapterNumber}");
            game.ContinueThroughRewards();
            game.Play(5);
        }
    }

    /// <summary>Collects the university's and the bank's finished jobs, and starts what waits.</summary>
    private void RunJobs()
    {
        var contracts = ContractManagerSO.Instance;
        Run(contracts, "contract", () => contracts.RemainingActiveSlots);
        var deposits = DepositManagerSO.Instance;
        Run(deposits, "deposit", () => deposits.RemainingActiveSlots);
    }

    private void Run<TSlot>(ITimedJobBoard<TSlot> board, string kind, Func<int> freeHands)
        where TSlot : ITimedJobSlot
    {
        foreach (var slot in board.Row.Where(slot => slot.IsCompleted || (slot.IsActive && slot.IsTimerCompleted)).ToList())
        {
            if (board.Claim(slot, null))
                Did($"collected a {kind}", kind + "s", moves: false);
            game.ContinueThroughRewards();
        }

        foreach (var slot in board.Row.Where(slot => slot is { IsAvailable: true, IsEmpty: false }).OrderBy(_ => random.Next()).ToList())
        {
            if (freeHands() <= 0)
                break;
            if (board.Start(slot))
                Did($"started a {kind}", moves: false);
        }
    }

    private void BuyIsland()
    {
        if (NextIsland() is { } island && island.Price.Amount <= island.Price.Currency.Amount && island.Unlock())
        {
            Did($"bought the island {island.AreaName.Text}", "islands bought");
            game.Play(2);
        }
    }

    /// <summary>The island that can be bought next, if any.</summary>
    public static AreaSO? NextIsland() =>
        Asset.Loaded.OfType<AreaSO>().OrderBy(area => area.AreaIndex).FirstOrDefault(area => !area.IsUnlocked && area.CanUnlock());

    /// <summary>Sends the free workers to the obstacles nearest the middle of the islands that it has.</summary>
    private void ClearObstacles()
    {
        var removals = ObstacleRemovalManagerSO.Instance;
        if (!removals.CanStartNewRemoval)
            return;

        var home = Asset.Loaded.OfType<AreaSO>().Where(area => area is { IsUnlocked: true, IsBuildable: true })
            .OrderByDescending(area => area.AreaIndex).First();
        foreach (var cell in Stage.ObstaclesNear(home.Centre).Where(cell => !removals.IsRemovalOngoing(cell)).ToList())
        {
            if (!removals.CanStartNewRemoval)
                break;
            if (removals.StartRemoval(Stage.Obstacle(cell)))
                Did($"sent a worker to clear {cell}", "obstacles cleared", moves: false);
        }
    }

    /// <summary>Feeds Mirel what is in stock, and buys a snack when the coins that it keeps allow.</summary>
    private void FeedMascot()
    {
        var mascot = MascotManagerSO.Instance;
        if (mascot.IsMaxLevel || MascotController.Instance == null)
            return;

        var snack = mascot.AvailableSnacks.FirstOrDefault(snack => snack.HasOwned)
            ?? mascot.AvailableSnacks.Where(snack => snack is { HasBuyCost: true, CanBuy: true }
                    && snack.BuyCost!.Value.Currency.Amount - snack.BuyCost.Value.Amount >= coinReserve)
                .OrderBy(snack => snack.BuyCost!.Value.Amount / snack.HPValue).FirstOrDefault();
        if (snack == null)
            return;

        // The panel plays the feed and hands over a level's gift, so it is opened first, as the mascot's tap does.
        MascotController.Instance.OnTapped();
        game.Play(1);
        if (FeedingPanelUI.Instance is { Node.IsActiveInScene: true } && MascotManagerSO.Instance.Feed(snack))
        {
            game.Play(4);
            Did($"fed Mirel a {snack.Name.Text}", "snacks fed", moves: false);
        }

        Dismiss();
    }

    /// <summary>Spends spare coins on a pack of cash when that buys the next island now.</summary>
    private void BuyPacks()
    {
        if (NextIsland() is not { } island || island.Price.Currency.Amount >= island.Price.Amount)
            return;

        foreach (var pack in ShopManagerSO.Instance.CashPacks.OrderBy(pack => pack.CoinCost?.Amount ?? double.MaxValue))
        {
            if (pack is { CanPurchase: true, CoinCost: { } price }
                && price.Currency.Amount - price.Amount >= coinReserve
                && island.Price.Currency.Amount + pack.PackAmount >= island.Price.Amount
                && pack.TryPurchase())
            {
                Did($"bought {pack.AssetName} for coins", "cash packs bought");
                game.ContinueThroughRewards();
                BuyIsland();
                return;
            }
        }
    }
}
