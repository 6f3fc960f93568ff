/*
 * Builds the row of one building type: an icon tile with a lock, the name, two parameter lines and
 * a buy button. For picks the row class by the type, lays the widgets out in a card, then attaches
 * the pulse and the row itself. The row it returns is still empty: Init fills it, and OnEnable
 * sets lock, colours and caption by whether the type is unlocked.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public partial class BaseBuildBuildingElementUI
{
    private static readonly Term BuildTerm = new("Constructions_Build");
    private static readonly Term ResearchTerm = new("Constructions_Research");

    private readonly Image icon = new();
    private readonly Label nameText = new(Theme.Heading);
    private readonly Label buyCaption = Buttons.Caption();
    private readonly TextFieldParameterUI buildParameterUi1 = TextFieldParameterUI.CreateCompact();
    private readonly TextFieldParameterUI buildParameterUi2 = TextFieldParameterUI.CreateCompact();
    private readonly Image lockedIcon = new(Theme.IconMedium, SpritesDB.Instance.LockLockedIcon) { Floating = true };
    private readonly IconTile buildingTypeImage;
    private readonly AnimatedButton buyButton;

    protected BaseBuildBuildingElementUI()
    {
        // The tile takes icon and lockedIcon, which the field initialisers have made by now.
        buildingTypeImage = new IconTile(icon, Theme.Locked, showsBuilding: true) { Children = [lockedIcon] };
        buyButton = Buttons.Text(ButtonColor.Navy, buyCaption, Theme.ButtonLarge);
    }

    /// <summary>A row of the kind that suits the type.</summary>
    public static BaseBuildBuildingElementUI For(BuildingSO type)
    {
        // A type that matches none of the named kinds gets the plain base row.
        BaseBuildBuildingElementUI row = type switch
        {
            CoolerBuildingSO => new CoolerBuildBuildingElementUI(),
            GeneratorBuildingSO => new GeneratorBuildBuildingElementUI(),
            HeatProducerBuildingSO => new HeatProducerBuildBuildingElementUI(),
            WindTurbineBuildingSO => new WindTurbineBuildBuildingElementUI(),
            _ => new BaseBuildBuildingElementUI(),
        };
        var card = row.BuildLayout();

        // The button draws the eye: the whole row, as wide as the list, would grow past the panel's edges.
        var pulse = new Feedback(Animations.Pulse);
        row.buyButton.Button.Attach(pulse);
        // With the row on its card, its focus events are tied to the pulse. Plain assignment loses
        // no handler, as the row was made just above.
        card.Attach(row);
        (row.OnFocus, row.OnUnfocus) = (pulse.Play, pulse.Restore);
        return row;
    }

    private Card BuildLayout() => new(new Row(Theme.Gap)
    {
        Children =
        [
            buildingTypeImage,
            new Column
            {
                Grow = 1,
                Children = [nameText, buildParameterUi1.Node, buildParameterUi2.Node],
            },
            buyButton.Button,
        ],
    });
}
