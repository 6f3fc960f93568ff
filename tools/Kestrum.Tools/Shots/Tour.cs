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
        HudStops.Play,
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

    /// <param name="launch">Launches a game, with its opening or without.</param>
    public static IEnumerable<(string Screen, HeadlessGame Game)> Play(Func<bool, HeadlessGame> launch)
    {
        foreach (var (area, tutorial) in Areas.Select(area => (area, false)).Concat(TutorialAreas.Select(area => (area, true))))
        {
            using var game = launch(tutorial);
            foreach (string screen in area(game))
                yield return (screen, game);
        }
    }
}
