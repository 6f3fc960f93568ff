/*
 * Builds the sliding sheet of the constructions list: a scroll view with the notice that nothing
 * is unlocked, the column of rows and the button to the research. The close button and the
 * backdrop both go back through Navigation. Create reads the types from the Constructions asset
 * and returns only the View; the rows come later, when OnCreate adds them to contentTransform.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class ConstructionsListUI
{
    private readonly Column contentTransform = new(Theme.Gap);
    /// <summary>
    /// Refresh shows it only while no row has an unlocked type.
    /// </summary>
    private readonly Well noBuildingsUnlockedUI =
        new(new Label(Theme.Body, new Term("Constructions_NothingUnlocked")) { Wrap = true, Align = Align.Centre });

    private readonly AnimatedButton gotoResearchButton =
        Buttons.Wide(ButtonColor.Blue, Buttons.Caption(new Term("Constructions_GoToResearch")));

    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();
    private readonly ScrollView scrollRect;
    private readonly HeightBasedOnViewportContent heightBasedOnViewportContent;

    /// <summary>
    /// With showInactive false, Refresh would hide the rows of locked types; the instantiation mode
    /// decides whether new rows start out shown.
    /// </summary>
    private ConstructionsListUI(IReadOnlyList<BuildingSO> buildings, InstantiationMode instantiationMode, bool showInactive)
    {
        (this.buildings, this.instantiationMode, this.showInactive) = (buildings, instantiationMode, showInactive);
        scrollRect = new ScrollView(new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children = [noBuildingsUnlockedUI, contentTransform, gotoResearchButton.Button],
        });
        closeButton.OnClick += Navigation.Back;
        backdropButton.OnClick += Navigation.Back;
        var sheet = new Sheet(Sprite.Named("icons/build"), new Label(Theme.Title, new Term("Constructions_Title")), closeButton, scrollRect);
        // Kept in a field because Refresh has it take the height again a frame after the rows
        // change.
        heightBasedOnViewportContent = new HeightBasedOnViewportContent(sheet) { MaxViewHeight = sheet.MaxHeight };
        sheet.Attach(heightBasedOnViewportContent);
        View = Views.Sliding(backdropButton.Button, sheet);
        View.Attach(this);
    }

    public View View { get; }

    /// <summary>Every type of the game's list, the locked ones too, so that a player sees what research leads to.</summary>
    public static View Create() => new ConstructionsListUI(
        Asset.Require<BuldingsListSO>("Constructions").Buildings, InstantiationMode.InstantiateOnCreation, showInactive: true).View;
}
