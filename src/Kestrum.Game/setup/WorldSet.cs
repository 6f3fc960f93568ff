using Brenvik.Water;

namespace Brenvik;

/// <summary>Content set 1: the saved game and the map.</summary>
public static class WorldSet
{
    /// <summary>The whole archipelago, as the overview shows it on a tall screen, a little high for the HUD's bottom bar.</summary>
    private static readonly Rect CameraBounds = Rect.Around(new Vector2(0.25f, 0.75f), new Vector2(18, 32));

    public const float StartSize = 5;

    /// <summary>
    /// How often the picture of the ground's seven passes changes: over four frames at 60 frames a second. The waves
    /// move by less than a pixel from one picture to the next at the usual zoom, and the surf swells by a tenth of one.
    /// </summary>
    private const float GroundPicturesPerSecond = 15;

    public static readonly Vector2 HomeIsland = new(0.25f, 0);

    /// <param name="tutorial">Whether a new game is led through its opening, or counts it as done.</param>
    public static Node Build(bool tutorial)
    {
        var map = Asset.Require<TileMap>("Archipelago");
        var ground = Ground(map);
        var obstacles = Standing(map, "obstacles");
        var landmarks = Standing(map, "landmarks");
        ground.Attach(new TilemapDataHelper(TilemapType.Map));
        obstacles.Attach(new TilemapDataHelper(TilemapType.Trees));
        landmarks.Attach(new TilemapDataHelper(TilemapType.CantBuildHere));
        var transformer = TutorialOpening.Transformer(landmarks);
        return new Node("World")
        {
            Children =
            [
                // First, so that everything after it is created into a restored game. And in this set, not with the
                // services, so that nothing can be saved before the whole game is up.
                new Node("Save") { Components = [new BvkSaveManager(Asset.Require<TimeSaveSO>(nameof(TimeSaveSO)))] },
                new Node("Economy") { Components = [new GameManager(), new UniversityTickManager(), OfflineIncome()] },
                new Node("Research") { Components = [new ResearchTimerManager()] },
                new Node("Obstacles") { Components = [new ObstacleRemovalTimerManager()] },
                new Node("Quests") { Components = [new QuestTracker()] },
                new Node("Contracts") { Components = [new ContractTimerManager()] },
                new Node("Deposits") { Components = [new DepositTimerManager()] },
                View(),

                // The islands come before the ground, because saved buildings look theirs up as soon as that is there.
                .. Asset.Loaded.OfType<AreaSO>().Select(island => Area.Create(island, ground)),
                new Node("Map") { Children = [ground, obstacles, landmarks], Components = [new GridHelper(ground.Grid)] },
                CityLevelBlueprintController.Create(ground.Grid),
                CityWorld.Create(ground.Grid),
                BankWorld.Create(landmarks),
                UniversityWorld.Create(landmarks),
                transformer.Node,
                .. Asset.Loaded.OfType<AreaSO>().Where(static island => island.IsBuildable)
                    .Select(island => IslandStats.Create(island, ground.Grid)),
                new Node("Overview plates") { Components = [new OverviewPlates()] },
                BuildIndicators.Create(ground.Grid),
                BuildingInfoOverlayController.Create(),
                TutorialMessageWorld.Create(),
                TutorialCircleWorld.Create(),
                TutorialHandWorld.Create(),
                .. tutorial ? [TutorialOpening.Create(ground.Grid, transformer.Site)] : Array.Empty<Node>(),

                // In the bay over the home island, where a game opens: right of the offers down the HUD's left side, left
                // of the island's energy, and with her plate above the university's.
                MascotController.Create(new Vector2(-0.8f, 3.5f)),
                Afloat("decor/boat", new Vector2(-0.6f, -4.3f), scale: 1, seconds: 2.1f),
            ],
        };
    }

    // A glance at another window is paid without a word; the welcome back, and the offer after it, wait for a real absence.
    private static OfflineIncomeManager OfflineIncome() => new(
        Asset.Require<OfflineEarningsResearchSO>("OfflineEarningsResearch"), Asset.Require<TimeAwaySO>("TimeAway"))
    {
        MinTimeToShowUI = 60,
    };

    private static Camera View()
    {
        var fingers = new TouchCamera { Bounds = CameraBounds, SmallestSize = 2.5f, LargestSize = 16 };
        return new Camera
        {
            Size = StartSize,
            Position = HomeIsland,
            Background = Theme.Sea,
            Components =
            [
                fingers,
                new BVKCam(fingers),
                new CameraViewManager { MapModeTarget = CameraBounds.Centre },
                new TouchManager(),
                new ArrowsMove(speed: 7),
            ],
        };
    }

    private static TileLayer Ground(TileMap map)
    {
        var layer = map.CreateLayer("ground");
        var picture = layer.Attach(new KeptPicture(GroundPicturesPerSecond));
        SeaPasses.AddTo(layer, picture);
        layer.Add(new TileRenderer(layer, "land") { Layer = Sorting.Land, Seamless = true, Kept = picture });
        return layer;
    }

    private static TileLayer Standing(TileMap map, string block)
    {
        var layer = map.CreateLayer(block);
        layer.Add(new TileRenderer(layer, StandingHits.StandingPass) { Layer = Sorting.Standing, OrderPerRow = Sorting.OrdersPerRow });
        return layer;
    }

    private static SpriteRenderer Afloat(string sprite, Vector2 position, float scale, float seconds) => new(Sprite.Named(sprite))
    {
        Position = position,
        Scale = new Vector2(scale),
        Layer = Sorting.Land,
        Components = [new Feedback(Motions.Bob(new Vector2(0, 0.04f), seconds)) { PlayWhenEnabled = true }],
    };
}
