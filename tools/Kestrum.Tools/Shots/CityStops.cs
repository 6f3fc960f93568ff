/*
 * Unlocks the city's research levels in order, and for each waits until the old city object is
 * gone and then until the rising one is gone too, before yielding the level's name. Levels 1 and 9
 * also yield partway.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The city at each of its levels, and two of its reveals half done.</summary>
internal static class CityStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading();
        var research = CityManagerSO.Instance.CityResearch;
        var city = CityLevelBlueprintController.Instance!;
        for (int level = 0; level < research.LevelsCount; level++)
        {
            var old = city.CurrentCityObject!;
            research.ForceUnlock(level);
            city.PlayUpgradeAnimation();
            game.PlayUntil(() => !old.IsAlive);

            var rising = city.CurrentCityObject!;
            if (level is 1 or 9)
            {
                // With 30 pieces this picks index 20, and the reveal is caught once that piece is
                // more than 0.4 filled.
                var pieces = CityDissolveManager.ElementsOf(rising);
                var middle = (SpriteRenderer)pieces[pieces.Count * 2 / 3].Node;
                game.PlayUntil(() => middle.Fill > 0.4f);
                yield return $"city-{level:00}-reveal";
            }

            game.PlayUntil(() => !rising.IsAlive);
            yield return $"city-{level:00}";
        }
    }
}
