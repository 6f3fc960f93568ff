/*
 * Shows the state of the selected building as an icon, colours and a name, and opens a table that
 * explains its possible states. RefreshInfo calls RefreshBuildingState on each refresh, which
 * takes its data from LineOf; the info button calls ShowStatusInfo, which takes its rows from
 * LegendOf. Both helpers choose by the building's class, so a new class with states needs an arm
 * in each.
 */
using static Brenvik.CoolerStatusHelpers;
using static Brenvik.HeatProducerStatusHelpers;
using static Brenvik.PowerSourceBuilding;
using static Brenvik.PowerSourceStateHelpers;

namespace Brenvik;

// The state line, and the legend of every state that the building can be in.
public sealed partial class BuildingInfoPanelUI
{
    private readonly Image buildingStateIcon = new(Theme.IconSmall);
    /// <summary>
    /// The tile and the card around it are built once and then only restyled. The locked look lasts
    /// until the first state is written.
    /// </summary>
    private readonly Box buildingStateBackground = new(Theme.Panels.IconTile(Theme.Locked))
    {
        Width = Theme.IconMedium,
        Height = Theme.IconMedium,
        Padding = Theme.GapSmall,
    };
    private readonly Box buildingStateBackgroundBorder = new(Theme.Panels.Card);
    private readonly Label buildingStateName = new(Theme.Heading) { Grow = 1, SmallestScale = 0.7f };

    /// <summary>A wind turbine needs no neighbours and no fuel, so it is never offline or idle.</summary>
    private static readonly PowerSourceState[] TurbineStates =
        [.. Enum.GetValues<PowerSourceState>().Except([PowerSourceState.Offline, PowerSourceState.Idle])];

    /// <summary>
    /// Color fills the icon tile, and the state card takes both colours.
    /// </summary>
    private readonly record struct StateLine(string Name, Sprite Sprite, Color Color, Color Color2);

    public void RefreshBuildingState()
    {
        // No building, or one without a state line, leaves the widgets untouched.
        if (LineOf(Building) is not { } line)
            return;

        buildingStateIcon.Sprite = line.Sprite;
        buildingStateBackground.Style = Theme.Panels.IconTile(line.Color);
        buildingStateBackgroundBorder.Style = Theme.Panels.StateCard(line.Color, line.Color2);
        buildingStateName.Text = LocalizedTerms.Status_Status + ": " + line.Name;
    }

    public void ShowStatusInfo()
    {
        // The table and the selection can each be missing when the button is clicked; either case
        // is logged and nothing opens.
        if (InfoTableModalUI.Instance is not { } table)
        {
            Log.Error("InfoTableModalUI.Instance is null. Cannot show status info.");
            return;
        }

        if (Building is not { } building)
        {
            Log.Error("No building selected. Cannot show status info.");
            return;
        }

        table.Show(building.BuildingSo.DisplayName, "", LocalizedTerms.Status_Status, LocalizedTerms.General_Description,
            [.. LegendOf(building)]);
    }

    /// <summary>
    /// Null stands for no building as well as for a class without states, so the caller needs one
    /// check. Sources have their own state enum, while coolers and heat producers share
    /// ResourceBuildingState but differ in names, sprites and colours.
    /// </summary>
    private static StateLine? LineOf(Building? building) => building switch
    {
        PowerSourceBuilding { CurrentState: var state } => new(
            GetPowerSourceStateName(state),
            GetPowerSourceStateSprite(state),
            GetPowerSourceStateColor(state),
            GetPowerSourceStateColor2(state)),
        CoolerBuilding { CurrentState: var state } => new(
            GetCoolerStatusName(state), GetCoolerStatusSprite(state), GetCoolerStatusColor(state), GetCoolerStatusColor2(state)),
        HeatProducerBuilding { CurrentState: var state } => new(
            GetHeatProducerStatusName(state),
            GetHeatProducerStatusSprite(state),
            GetHeatProducerStatusColor(state),
            GetHeatProducerStatusColor2(state)),
        _ => null,
    };

    /// <summary>
    /// The turbine arm must stay above the one for power sources, which matches turbines too and
    /// would list Offline and Idle. The descriptions take the building itself as well as the state.
    /// Other buildings give an empty legend, not null.
    /// </summary>
    private static IEnumerable<InfoTableRowData> LegendOf(Building building) => building switch
    {
        WindTurbineBuilding turbine => TurbineStates.Select(state => PowerSourceRow(state, turbine)),
        PowerSourceBuilding source => Enum.GetValues<PowerSourceState>().Select(state => PowerSourceRow(state, source)),
        CoolerBuilding cooler => Enum.GetValues<ResourceBuildingState>()
            .Select(state => new InfoTableRowData(GetCoolerStatusName(state), GetCoolerStatusDescription(state, cooler))),
        HeatProducerBuilding producer => Enum.GetValues<ResourceBuildingState>().Select(state =>
            new InfoTableRowData(GetHeatProducerStatusName(state), GetHeatProducerStatusDescription(state, producer))),
        _ => [],
    };

    private static InfoTableRowData PowerSourceRow(PowerSourceState state, PowerSourceBuilding source) =>
        new(GetPowerSourceStateName(state), GetPowerSourceStateDescription(state, source));
}
