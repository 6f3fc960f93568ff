namespace Brenvik;

// The tick walks the cores of the three kind lists, in map order. A core made as its building is placed lies among the
// kilobytes of that building's looks, where every walk would miss the caches for it; so once such cores are more than a
// small share of the map, all cores are made anew, kind by kind, and lie side by side.
public sealed partial class BuildSystemV2SO
{
    /// <summary>Of the cores, at most one in this many lie where their buildings were made.</summary>
    public const int ScatteredShare = 16;

    private HeatProducerCore[] heatProducerCores = [];
    private PowerSourceCore[] powerSourceCores = [];
    private CoolerCore[] coolerCores = [];
    private bool coresChanged;
    private int scatteredCores;

    /// <summary>As of the last <see cref="PrepareCores"/>.</summary>
    public ReadOnlySpan<HeatProducerCore> HeatProducerCores => heatProducerCores;

    public ReadOnlySpan<PowerSourceCore> PowerSourceCores => powerSourceCores;

    public ReadOnlySpan<CoolerCore> CoolerCores => coolerCores;

    /// <summary>Brings the lists of cores up to the map, before a tick walks them.</summary>
    public void PrepareCores()
    {
        if (!coresChanged)
            return;

        coresChanged = false;
        if (scatteredCores * ScatteredShare > AllBuildings.Count)
        {
            RenewCores(HeatProducerBuildings);
            RenewCores(PowerSourceBuildings);
            RenewCores(CoolerBuildings);
            scatteredCores = 0;
        }

        heatProducerCores = [.. HeatProducerBuildings.Select(building => building.Core)];
        powerSourceCores = [.. PowerSourceBuildings.Select(building => building.Core)];
        coolerCores = [.. CoolerBuildings.Select(building => building.Core)];
    }

    private static void RenewCores<T>(MapOrderedList<T> buildings)
        where T : Building
    {
        foreach (var building in buildings.InOrder)
            building.RenewCore();
    }

    private void CoresChanged(bool added)
    {
        coresChanged = true;
        scatteredCores += added ? 1 : 0;
    }

    private void ForgetCores()
    {
        (heatProducerCores, powerSourceCores, coolerCores) = ([], [], []);
        (coresChanged, scatteredCores) = (false, 0);
    }
}
