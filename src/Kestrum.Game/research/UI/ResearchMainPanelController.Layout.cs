/*
 * Builds the research screen's widgets and hands them out as one sliding view. Create runs the
 * private constructor, which makes two trees from layout assets, wraps the given bank and
 * university widgets in fading views, and puts the four behind one toggle controller. Tree places
 * the cards of one layout and attaches the components that draw its lines and scroll it. The
 * controller is attached to the finished view last, and callers of Create receive only that view.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class ResearchMainPanelController
{
    public const string NodeName = "Research";
    public const string OpenEvent = "OpenResearchTreeUI";

    /// <summary>From the centre of one card to the next.</summary>
    private static readonly Vector2 Pitch = new(254, 452);

    private readonly ToggleController mainToggleController;
    private readonly ResearchTreeScrollUI buildingsResearchScrollUI;
    private readonly ResearchTreeScrollUI economyResearchScrollUI;
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();

    private ResearchMainPanelController(Widget bank, Widget university)
    {
        var buildingsView = Tree("BuildingsTree", out buildingsResearchScrollUI, out var buildingsToTop);
        var economyView = Tree("EconomyTree", out economyResearchScrollUI, out var economyToTop);
        var (bankView, universityView) = (Views.Fading(bank), Views.Fading(university));
        // The order must match the tab index constants, 0 for Buildings to 3 for the university,
        // because SetToggle and OnTabChanged go by these numbers.
        mainToggleController = new ToggleController(
            Tab("ResearchTab_Buildings", buildingsView),
            Tab("ResearchTab_Economy", economyView),
            Tab("ResearchTab_Bank", bankView),
            Tab("ResearchTab_University", universityView));

        var body = new Column(Theme.Gap)
        {
            Padding = new Insets(Left: Theme.Margin, Right: Theme.Margin, Top: Theme.Gap),
            Children =
            [
                new TabBar(mainToggleController),
                new Widget { Grow = 1, Children = [buildingsView, economyView, bankView, universityView] },
            ],
        };
        // The way back to a tree's top stands in the header, where it covers no card.
        var title = new Label(Theme.Title, new Term("Research_Title"));
        // Both to-top buttons share the header. Each tree's scroll component switches its own
        // button on and off, and turns it off when the tree is disabled.
        var sheet = new Sheet(SpritesDB.Instance.ResearchIcon, title, closeButton, body, buildingsToTop.Button, economyToTop.Button);
        sheet.Height = sheet.MaxHeight;
        closeButton.OnClick += Navigation.Back;
        backdropButton.OnClick += Navigation.Back;
        View = Views.Sliding(backdropButton.Button, sheet);
        View.Attach(this);
    }

    public View View { get; }

    /// <param name="bank">What the bank's tab shows.</param>
    /// <param name="university">What the university's tab shows.</param>
    public static View Create(Widget bank, Widget university) => new ResearchMainPanelController(bank, university).View;

    private static ToggleController.ToggleData Tab(string term, View view) =>
        new(Buttons.Text(ButtonColor.Blue, Buttons.Caption(new Term(term))), view);

    /// <summary>
    /// Makes one tree from the named layout asset; the scroll component and its button go out
    /// separately, as the controller keeps the first and the header holds the second.
    /// </summary>
    private static View Tree(string layoutName, out ResearchTreeScrollUI scroll, out AnimatedButton toTop)
    {
        var layout = Asset.Require<ResearchTreeLayoutSO>(layoutName);
        // Connections must come before the cards among the content's children, so that the lines
        // lie behind them.
        var (connections, grid) = (new Widget { Name = "Connections" }, new Widget { Name = "Cards" });
        foreach (var cell in layout.Cards)
        {
            // The half column puts the centre in the middle of its cell: column 0 gives X 127,
            // column 1 gives 381. Row 0 lies a gap and half a card down, and each further row adds
            // 452.
            var centre = new Vector2((cell.Column + 0.5f) * Pitch.X, Theme.Gap + ResearchCardUI.CardHeight / 2 + cell.Row * Pitch.Y);
            grid.Add(ResearchCardUI.Create(cell.Research, cell.Prerequisite, centre).Widget);
        }

        // Rows are counted between centres, so three rows take 2 × 452 = 904 plus one whole card,
        // the gap above and two margins.
        float height = Theme.Gap + Theme.Margin * 2 + ResearchCardUI.CardHeight + (layout.Rows - 1) * Pitch.Y;
        var content = new Widget { Name = layoutName, Height = height, Children = [connections, grid] };
        content.Attach(new ResearchTreeConnectionsDrawer(connections, grid) { RowGap = Pitch.Y - ResearchCardUI.CardHeight });
        var scrollView = new ScrollView(content);
        toTop = ToTopButton();
        scroll = scrollView.Attach(new ResearchTreeScrollUI(scrollView, content, toTop));
        return Views.Fading(scrollView);
    }

    /// <summary>An arrow up while a tree is scrolled down: it says there is more above, and goes there.</summary>
    private static AnimatedButton ToTopButton()
    {
        // The sprite points right; a quarter turn makes it point up.
        var arrow = new Image(Theme.IconSmall, Sprite.Named("icons/arrow-right")) { Rotation = 90 };
        var button = Buttons.Icon(ButtonColor.Navy, arrow, Theme.ButtonSmall);
        (button.Button.Name, button.Button.Active) = ("To the top", false);
        return button;
    }
}
