/*
 * Follows ActiveBuilding: a selection moves the node onto the building, fades the view in and
 * fills the plates, and no selection fades it out. While the component is enabled, Refresh runs
 * again after each tick to bring the figures up to date. The building field joins the two paths,
 * as Refresh does nothing while it is null.
 */
namespace Brenvik;

/// <summary>Shows how well the selected building and its linked neighbours work, and what flows between them.</summary>
public sealed partial class BuildingInfoOverlayController : Component
{
    private const float NoFlowAlpha = 0.6f;

    private Building? building;

    public void ShowBuildingInfo(Building selected, Vector2 worldPosition)
    {
        building = selected;
        Node.WorldPosition = worldPosition;
        Appear(true);
        Refresh();
    }

    public void Hide()
    {
        // Cleared at once, so a tick during the fade-out leaves the last figures standing.
        building = null;
        Appear(false);
    }

    public void Refresh()
    {
        if (building == null)
            return;

        ShowEfficiency(mainEfficiency, building);
        foreach (var (index, slot) in slots.Index())
        {
            // Gives null past the last neighbour. Each slot is hidden before it is filled, so one
            // whose neighbour is gone or has no link keeps nothing from the last refresh.
            var neighbour = building.BuildingNeighbours.ElementAtOrDefault(index);
            slot.Hide();
            if (neighbour != null && building.LinkTo(neighbour) is not LinkKind.None and var link)
                ShowLink(slot, building, neighbour, link);
        }
    }

    /// <summary>The share of what it could have done in the last tick that it did.</summary>
    public static double GetBuildingEfficiency(Building? building) => building switch
    {
        HeatProducerBuilding producer => Share(producer.ProducedHeatThisTick, producer.HeatPerSec),
        CoolerBuilding cooler => Share(cooler.LastCooledWasteHeat, cooler.CoolingPerSec),
        PowerSourceBuilding source => source.Effectiveness,
        _ => -1,
    };

    /// <summary>
    /// The selection is followed from creation to destruction, the ticks only while enabled.
    /// </summary>
    protected override void OnCreate() => ActiveBuilding.OnActiveDataChanged.Subscribe(OnActiveBuildingChanged);

    protected override void OnDestroy() => ActiveBuilding.OnActiveDataChanged.Unsubscribe(OnActiveBuildingChanged);

    protected override void OnEnable() => GameManager.PostTick.Subscribe(Refresh);

    protected override void OnDisable() => GameManager.PostTick.Unsubscribe(Refresh);

    /// <summary>
    /// Without capacity the share is 0, which avoids a division by zero. 5 out of 20 gives 0.25;
    /// nothing caps the result at 1.
    /// </summary>
    private static double Share(double amount, double outOf) => outOf > 0 ? amount / outOf : 0;

    private static void ShowEfficiency(PanelWithValueUI panel, Building of)
    {
        // The -1 given for a building without an efficiency fails this test and hides the panel,
        // while an efficiency of 0 is still shown.
        if (GetBuildingEfficiency(of) is >= 0 and var efficiency)
            panel.Show(SpriteFont.Efficiency + NumbersTools.FormatPercentage(efficiency));
        else
            panel.Hide();
    }

    /// <summary>Heat and cooling both flow to the power source.</summary>
    private static void ShowLink(Slot slot, Building main, Building neighbour, LinkKind link)
    {
        bool towardMain = main is PowerSourceBuilding;
        // The casts rely on the caller passing only pairs whose link is not None: one side is then
        // the power source and the other a heat producer or a cooler. They also need a
        // GeneratorBuilding to be a PowerSourceBuilding.
        var (giver, taker) = towardMain ? (neighbour, (PowerSourceBuilding)main) : (main, (PowerSourceBuilding)neighbour);
        var (distribution, capacity) = giver is HeatProducerBuilding producer
            ? (producer.HeatDistribution, producer.HeatPerSec)
            : (((CoolerBuilding)giver).CoolingDistribution, ((CoolerBuilding)giver).CoolingPerSec);
        // A taker that is missing from the distribution counts as 0, so its chevrons stand still
        // and its amount is dimmed.
        double amount = distribution.GetValueOrDefault(taker);

        slot.Aim(neighbour.WorldPosition - main.WorldPosition, towardMain);
        slot.Flow.ShowFlow((float)Share(amount, capacity), giver.BuildingSo.BuildingTypeColor);
        ShowEfficiency(slot.Efficiency, neighbour);
        slot.Amount.Show(
            (link == LinkKind.Heat ? SpriteFont.Heat : SpriteFont.Cooling) + NumbersTools.FormatShort(amount, decimals: true),
            amount > 0 ? 1 : NoFlowAlpha);
    }

    private void OnActiveBuildingChanged()
    {
        if (ActiveBuilding.Data is { } selected)
            ShowBuildingInfo(selected, selected.WorldPosition);
        else
            Hide();
    }
}
