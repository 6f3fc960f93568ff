namespace Brenvik;

/// <summary>The game as a host starts it.</summary>
public static class KestrumGame
{
    public const string Title = "Kestrum 2";

    public static readonly GameSetup Setup = new()
    {
        Kinds = new AssetKinds(typeof(KestrumGame).Assembly),
        ContentSets = [BootSet.Build, WorldSet.Build, InterfaceSet.Build],
        BeforeFirstSet = SingletonLoader.LoadAtRuntime,
        AfterFirstSet = PersistentBlueprintLoader.OnPlayModeStart,
    };
}
