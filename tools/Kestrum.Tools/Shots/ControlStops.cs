/*
 * Shows two pages of interface controls, one after the other, and yields a name for each. The
 * first is built by ControlSampler and destroyed before the second is added, so that they do not
 * overlap. ShowTabsAndRows puts the second together from the inside out: rows filled from sample
 * data, then the page that holds them, the tabs that switch it, and the sheet around both.
 */
using Brenvik;
using Kestrum.Headless;
using static Brenvik.AnimatedButtonSettings;
using static Brenvik.LocalizedTerms;

namespace Kestrum.Tools.Shots;

internal static class ControlStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        var controls = ControlSampler.Build();
        game.Step();
        yield return "controls";

        controls.Destroy();
        ShowTabsAndRows();
        game.Play(0.5);
        yield return "controls-rows";
    }

    private static void ShowTabsAndRows()
    {
        var sprites = SpritesDB.Instance;
        Column rewards = new(Theme.GapSmall), parameters = new(Theme.GapSmall);
        // The sample rows differ on purpose in form: a change marked positive, one marked not
        // positive, and one with no second value and an empty difference.
        new RowPool<RewardCardUI>(rewards, RewardCardUI.Create).Show<RewardDetailItem>(
            [
                new(sprites.HeatIcon, Buildings_HeatOutput, "45.0", "8.00", "+37.0", IsPositive: true),
                new(sprites.ClockIcon, Research_Economy_ResearchBuildingTimeReduction_Effect, "-12.5%", "-10%", "-2.5%", IsPositive: false),
                new(sprites.EnergyIcon, Buildings_EnergyOutput, "2.00k", null, "", IsPositive: true),
            ],
            (card, item) => card.SetData(item));
        new RowPool<TextFieldParameterUI>(parameters, TextFieldParameterUI.Create).Show<InfoTableRowData>(
            [new(Buildings_EnergyOutput, $"{SpriteFont.Energy}12.0"), new(Buildings_OverheatThreshold, $"{SpriteFont.WasteHeat}1.50k")],
            (row, data) => row.SetParameter(data.Label, data.Value));

        var compact = TextFieldParameterUI.CreateCompact();
        compact.SetParameter(Buildings_HeatInput, $"{SpriteFont.Heat}24.0");
        var flow = PanelWithValueUI.Create(ColorsDB.Instance.HeatProducerColor);
        flow.Show($"{SpriteFont.Heat}8.00");

        var page = Views.Fading(new Column(Theme.Gap)
        {
            Children =
            [
                new Well(rewards),
                new Well(parameters),
                new Card(new Row(Theme.Gap) { Children = [compact.Node, new Widget { Grow = 1 }, flow.Node] }),
            ],
        });
        // The first tab holds the same page object that is placed in the body below, so the
        // controller acts on the view that is on screen. The other two tabs get empty views of
        // their own, which are not added to the body.
        var tabs = new TabBar(new ToggleController(
            Tab($"{SpriteFont.Energy}{new Term("ResearchTab_Buildings")}", page),
            Tab($"{SpriteFont.Heat}{new Term("ResearchTab_Economy")}", Views.Fading()),
            Tab($"{SpriteFont.Cooling}{Buildings_WasteHeatCooling}", Views.Fading())));
        var body = new Column(Theme.Gap) { Padding = Theme.Margin, Children = [tabs, page] };
        var sheet = new Sheet(sprites.ResearchIcon, new Label(Theme.Title, new Term("Research_Title").Text), Buttons.Close(), body);
        // The order is one above Hud, and the dimmer is passed before the sheet.
        Scene.Add(SafeAreaHelper.Canvas(Sorting.Hud + 1, new Dimmer(), sheet));
    }

    private static ToggleController.ToggleData Tab(string caption, View view) =>
        new(Buttons.Text(ButtonColor.Blue, Buttons.Caption(caption)), view);
}
