namespace Brenvik;

/// <summary>The game as a host starts it.</summary>
public static class KestrumGame
{
    public const string Title = "Kestrum 2";

    /// <summary>
    /// What the loading screen and the island's first frames draw: the sea and the land, what stands on it, and the
    /// interface around it; the research, the chapters, the shop and the rewards come later. Declared before the
    /// setups, which take it as they are made.
    /// </summary>
    private static readonly string[] FirstArt =
    [
        "brand", "characters", "tiles", "decor", "buildings", "landmarks", "obstacles", "icons", "buttons", "interface",
        "states", "effects",
    ];

    /// <summary>The game as a player gets it: a new player is led through its opening.</summary>
    public static readonly GameSetup Setup = Create(tutorial: true);

    /// <summary>A new game that counts its opening as done, for tests and checks of everything else.</summary>
    public static readonly GameSetup WithoutTutorial = Create(tutorial: false);

    /// <summary>For a host opening the player's preferences: a file whose save cannot be played counts as damaged.</summary>
    public static readonly PreferenceCheck PreferenceCheck = BvkSaveManager.ObjectionToStoredSave;

    /// <summary>Whether preferences hold a game, or none because it was wiped on purpose.</summary>
    public static readonly Func<IPreferenceStore, bool> HoldsSave = BvkSaveManager.HoldsGameOrWipe;

    private static GameSetup Create(bool tutorial) => new()
    {
        Kinds = new AssetKinds(typeof(KestrumGame).Assembly),
        ContentSets = [BootSet.Build, () => WorldSet.Build(tutorial), InterfaceSet.Build],
        BeforeFirstSet = SingletonLoader.LoadAtRuntime,
        AfterFirstSet = PersistentBlueprintLoader.OnPlayModeStart,
        FirstArt = FirstArt,
    };
}
