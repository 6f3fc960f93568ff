using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>A way through the game that passes every screen.</summary>
internal static class Tour
{
    /// <summary>Each area plays on from the launch of a game of its own, and yields a name wherever a picture is due.</summary>
    private static readonly Func<HeadlessGame, IEnumerable<string>>[] Areas =
    [
        IslandStops.Play,
        IslandStops.PlayShortOfCash,
        OverviewStops.Play,
        OverviewStops.PlayLate,
        HudStops.Play,
        HudStops.PlayFloats,
        BuildingStops.Play,
        BuildingStops.PlayStates,
        BuildingStops.PlayLate,
        ConstructionStops.Play,
        BuildingInfoStops.Play,
        CityStops.Play,
        MarketStops.Play,
        StatsTabStops.Play,
        ControlStops.Play,
        WindowStops.Play,
        RewardStops.Play,
        MessageStops.Play,
        MascotStops.Play,
        AdvertStops.Play,
        SpeedupStops.Play,
        ResearchStops.Play,
        ResearchDetailStops.Play,
        ObstacleStops.Play,
        QuestStops.Play,
        JobStops.PlayContracts,
        JobStops.PlayDeposits,
        AwayStops.Play,
        ShopStops.Play,
        SettingsStops.Play,
    ];

    /// <summary>These play a new game that is led through its opening.</summary>
    private static readonly Func<HeadlessGame, IEnumerable<string>>[] TutorialAreas = [TutorialStops.Play];

    /// <summary>These play a game started for developers, without the opening.</summary>
    private static readonly Func<HeadlessGame, IEnumerable<string>>[] DeveloperAreas = [ConsoleStops.Play];

    /// <param name="launch">Launches a game, with its opening or without, and for developers or not.</param>
    public static IEnumerable<(string Screen, HeadlessGame Game)> Play(Func<bool, bool, HeadlessGame> launch)
    {
        var all = Areas.Select(area => (area, Tutorial: false, Development: false))
            .Concat(TutorialAreas.Select(area => (area, Tutorial: true, Development: false)))
            .Concat(DeveloperAreas.Select(area => (area, Tutorial: false, Development: true)));
        foreach (var (area, tutorial, development) in all)
        {
            using var game = launch(tutorial, development);
            foreach (string screen in area(game))
                yield return (screen, game);
        }
    }
}
