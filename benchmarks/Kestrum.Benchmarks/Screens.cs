/*
 * Brings up a chosen screen for the probe, the soak run and the screen benchmarks. Open moves the
 * camera, shows a panel directly or sends the event listed in OpenEvents, then lets the game play
 * and compares the active node of the UI graph with the name from NodeOf. A new screen therefore
 * needs a way to open and, if it is to be checked, a node name.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Benchmarks;

/// <summary>Every kind of screen and window that a player can have up, and how to bring it up in a running game.</summary>
public static class Screens
{
    /// <summary>
    /// The order counts: All follows it, and the soak run picks by hour modulo length, so hour 1
    /// gets Overview and hour 13 is back at Island.
    /// </summary>
    public enum Screen
    {
        Island,
        Overview,
        WelcomeBack,
        BuildingInfo,
        Build,
        Sell,
        Constructions,
        Research,
        City,
        Mascot,
        Quests,
        Shop,
        Settings,
    }

    public static readonly Screen[] All = Enum.GetValues<Screen>();

    /// <summary>Brings it up and plays until its motions have come to rest.</summary>
    /// <exception cref="InvalidOperationException">It did not come up.</exception>
    public static void Open(HeadlessGame game, Screen screen)
    {
        switch (screen)
        {
            // The welcome back must be up already, which LateGame.Start sees to when asked.
            case Screen.Island or Screen.WelcomeBack:
                break;
            case Screen.Overview:
                game.LookAt(Camera.Main!.Position, size: 60);
                break;
            case Screen.BuildingInfo:
                // Needs at least one building on the map.
                var building = BuildSystemV2SO.Instance.AllBuildings[0];
                game.LookAt(building.WorldPosition, size: 5);
                UIManager.ShowBuildingInfoUI(building);
                break;
            case Screen.Settings:
                SettingsPanelUI.Instance!.Show();
                break;
            // A screen with no entry in OpenEvents throws a KeyNotFoundException here.
            default:
                Navigation.Send(OpenEvents[screen]);
                break;
        }

        game.Play(2);
        if (NodeOf(screen) is { } node && GraphControllerHelper.Instance!.GraphController.ActiveNode?.Name != node)
            throw new InvalidOperationException($"{screen} did not open: {GraphControllerHelper.Instance.GraphController.ActiveNode?.Name}");
    }

    private static readonly Dictionary<Screen, string> OpenEvents = new()
    {
        [Screen.Build] = "OpenBuildUI",
        [Screen.Sell] = "OpenSellUI",
        [Screen.Constructions] = "OpenConstructionsUI",
        [Screen.Research] = ResearchMainPanelController.OpenEvent,
        [Screen.City] = CityPanelUI.OpenEvent,
        [Screen.Mascot] = FeedingPanelUI.OpenEvent,
        [Screen.Quests] = "OpenQuestsUI",
        [Screen.Shop] = ShopUI.OpenEvent,
    };

    /// <summary>
    /// Null makes Open skip its check, as for Island, Overview, WelcomeBack and Settings.
    /// </summary>
    private static string? NodeOf(Screen screen) => screen switch
    {
        Screen.BuildingInfo => GraphControllerHelper.BuildingInfoNodeName,
        Screen.Build => "Build",
        Screen.Sell => "Sell",
        Screen.Constructions => "Constructions",
        Screen.Research => ResearchMainPanelController.NodeName,
        Screen.City => CityPanelUI.NodeName,
        Screen.Mascot => FeedingPanelUI.NodeName,
        Screen.Quests => QuestChapterPanelUI.NodeName,
        Screen.Shop => ShopUI.NodeName,
        _ => null,
    };
}
