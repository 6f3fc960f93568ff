/*
 * Chooses the building types that the shortcut buttons of the build panel offer. RefreshPanel
 * hides the buttons before it calls SetupShortcuts, so an early return leaves them hidden. The
 * order of the constructions list stands for age: the last type of a kind is its newest.
 */
namespace Brenvik;

// The newest other power source and cooler first, then the newest other heat producers.
public sealed partial class BuildPanelUI
{
    private void SetupShortcuts(BuildingSO selected)
    {
        if (ConstructionsListUI.Instance is not { Buildings: { Count: > 0 } buildings })
            return;

        var others = buildings.Where(type => type != selected && type.IsUnlocked).ToList();
        var generators = others.OfType<GeneratorBuildingSO>().ToList<BuildingSO>();
        // Turbines count only when there is no other unlocked generator.
        var turbines = generators.Count > 0 ? [] : others.OfType<WindTurbineBuildingSO>().ToList<BuildingSO>();
        var heaters = others.OfType<HeatProducerBuildingSO>().ToList<BuildingSO>();
        var coolers = others.OfType<CoolerBuildingSO>().ToList<BuildingSO>();
        if (generators.Count + turbines.Count + heaters.Count + coolers.Count == 0)
            return;

        PreInstantiateShortcuts();
        var picks = new List<BuildingSO>();
        if (MaxShortcuts > 0 && (generators.LastOrDefault() ?? turbines.LastOrDefault()) is { } powerSource)
            picks.Add(powerSource);
        if (coolers.LastOrDefault() is { } cooler)
            picks.Add(cooler);
        // Reversed so that the newest come first and the oldest are the ones cut off.
        heaters.Reverse();
        picks.AddRange(heaters);

        // Zip stops at the shorter side: with 5 buttons, a power source, a cooler and 4 heaters
        // make 6 picks, and the oldest heater is left out.
        foreach (var (button, type) in _shortcutButtons.Zip(picks))
        {
            button.Init(type);
            button.Node.Active = true;
        }
    }
}
