/*
 * Puts the build panel together: a sheet with icon, title and close button over the parameter
 * rows, the shortcut buttons and the button for selling. Create runs the constructor and hands out
 * only the View, which carries the panel component along with CoversMapBelow and
 * FramesIslandAbove. The rows hold no data at first; RefreshPanel fills and shows them for the
 * active type, and the two height components are refreshed after each fill.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class BuildPanelUI
{
    /// <summary>As many as the longest list of what a type says of itself.</summary>
    private const int ParameterRows = 3;

    private readonly Label title = new(Theme.Title);
    private readonly Image icon = new(Theme.IconMedium);
    /// <summary>
    /// RefreshParameters zips these with the details of the type, so with 3 rows a fourth detail
    /// would simply not appear.
    /// </summary>
    private readonly List<TextFieldParameterUI> buildInfoParameters =
        [.. Enumerable.Range(0, ParameterRows).Select(_ => TextFieldParameterUI.Create())];

    private readonly AnimatedButton demolishModeButton =
        Buttons.Text(ButtonColor.Red, Buttons.Caption(new Term("Build_SellMode")), Theme.ButtonLarge);

    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly Row shortcutsContainer = new(Theme.GapSmall) { Grow = 1 };
    private readonly HeightBasedOnViewportContent buildPanelHeightBasedOnViewportContent;
    private readonly HeightBasedOnViewportContent infoPanelHeightBasedOnViewportContent;

    private BuildPanelUI()
    {
        closeButton.OnClick += UIManager.CloseBuildUI;
        var info = new Well(new Column(Theme.GapSmall) { Children = [.. buildInfoParameters.Select(row => row.Node)] });
        var body = new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children = [info, new Row(Theme.Gap) { Children = [shortcutsContainer, demolishModeButton.Button] }],
        };
        var sheet = new Sheet(icon, title, closeButton, body);
        buildPanelHeightBasedOnViewportContent = sheet.Attach(new HeightBasedOnViewportContent(sheet) { MaxViewHeight = sheet.MaxHeight });
        infoPanelHeightBasedOnViewportContent = info.Attach(new HeightBasedOnViewportContent(info));

        // No dimmer: the map stays in reach, for every tap on it places a building.
        View = Views.Sliding(sheet);
        View.Attach(this);
        View.Attach(new CoversMapBelow(sheet));
        // It takes the view to hear when the sliding in has finished, since it frames the type
        // only from then on.
        View.Attach(new FramesIslandAbove(View));
    }

    public View View { get; }

    public static View Create() => new BuildPanelUI().View;
}
