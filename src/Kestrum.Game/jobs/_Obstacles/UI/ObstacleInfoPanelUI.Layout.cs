/*
 * Builds the panel's widgets once, in the constructor, and arranges them under a title bar in a
 * scrolling sheet. Texts that depend on the selected obstacle stay empty here; SetupPanel and its
 * helpers fill them and switch groups on and off. Two rows share the space for actions: the
 * clearing buttons, and the progress card with the speedup button, of which SetupPanel shows one
 * pair at a time.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class ObstacleInfoPanelUI
{
    private readonly Term workersAvailableLoc = new("Obstacle_WorkersAvailable");

    private readonly Label titleText = new(Theme.Title) { SmallestScale = 0.7f };
    private readonly Image headerIcon = new(Theme.IconMedium);
    private readonly Image iconImage = new(Theme.IconLarge);
    private readonly Image removalToolIconImage = new(Theme.IconMedium);
    private readonly Label descriptionText = new(Theme.Body, new Term("Obstacle_Description")) { Wrap = true };
    private readonly Label availableWorkersText = new(Theme.Figure);
    private readonly Label instantCostText = Buttons.SubCaption();
    private readonly Label standardButtonText = Buttons.SubCaption();
    private readonly Bar progressSlider = new Bar(Theme.Running, Theme.BarHeightLarge).Striped();
    private readonly Label progressText = new(Theme.Heading) { Color = Theme.Running, Align = Align.End };
    private readonly SpeedupButtonUI speedupButtonUI = SpeedupButtonUI.Create();
    private readonly Column currentWorksContainer = new(Theme.GapSmall);
    /// <summary>
    /// Both two-line buttons are made in the constructor because they contain other fields of this
    /// instance, which a field initializer may not read.
    /// </summary>
    private readonly AnimatedButton instantButton;
    private readonly AnimatedButton standardButton;
    private readonly AnimatedButton closeButton = Buttons.Close();
    /// <summary>
    /// Holds the caption, the time and the bar together, so that one Active flag hides them all.
    /// </summary>
    private readonly Widget progressGroup;
    private readonly Widget workersLine;
    /// <summary>
    /// Kept as a field so that the heading disappears together with the list when no removal runs.
    /// </summary>
    private readonly Widget currentWorksSection;
    private readonly View view;

    private ObstacleInfoPanelUI()
    {
        standardButton = Buttons.TwoLine(ButtonColor.Green, Buttons.Caption(new Term("Obstacle_Clear")), standardButtonText);
        instantButton = Buttons.TwoLine(ButtonColor.Yellow, Buttons.Caption(new Term("Obstacle_ClearNow")), instantCostText);
        // Drops the buttons' own width and lets both grow, so that they share the row between
        // them.
        foreach (var button in new[] { standardButton, instantButton })
            (button.Button.Width, button.Button.Grow) = (null, 1);
        // The pool makes its rows with CurrentWorkItemUI.Create and has to exist before the first
        // SetupPanel, which shows the removals through it.
        _workItems = new RowPool<CurrentWorkItemUI>(currentWorksContainer, CurrentWorkItemUI.Create);
        progressGroup = new Card(new Column(Theme.GapSmall)
        {
            Children =
            [
                new Row(Theme.GapSmall) { Children = [new Label(Theme.Small, new Term("Speedup_TimeLeft")) { Grow = 1 }, progressText] },
                progressSlider,
            ],
        })
        { Grow = 1 };
        workersLine = new Row(Theme.GapSmall)
        {
            Children = [new Image(Theme.IconSmall, Sprite.Named("characters/engineer")), availableWorkersText],
        };
        currentWorksSection = new Column(Theme.GapSmall)
        {
            Children = [new Label(Theme.Caption, new Term("Obstacle_CurrentWorks")), new Well(currentWorksContainer)],
        };
        // Content reads the buttons, the progress card and the list section, so this has to come
        // after all of them are assigned; earlier, it would place nulls in the tree.
        view = Views.Sliding(new Sheet(headerIcon, titleText, closeButton, new ScrollView(Content()) { Grow = 1 }));
        view.Attach(this);
    }

    /// <summary>
    /// Called once, from the constructor. It places the very widgets that the fields hold, so a
    /// later change to a field's widget shows without building the layout again.
    /// </summary>
    private Column Content() => new(Theme.Gap)
    {
        Padding = Theme.Margin,
        Children =
        [
            new Row(Theme.Gap)
            {
                Children =
                [
                    new IconTile(iconImage, Theme.Grass, showsBuilding: true),
                    new Column(Theme.Gap)
                    {
                        Grow = 1,
                        Children =
                        [
                            descriptionText,
                            new Row(Theme.Gap)
                            {
                                Children =
                                [
                                    new Box(Theme.Panels.Chip(Theme.Output)) { Padding = Theme.GapSmall, Children = [removalToolIconImage] },
                                    workersLine,
                                ],
                            },
                        ],
                    },
                ],
            },
            new Row(Theme.Gap) { Children = [standardButton.Button, instantButton.Button] },
            new Row(Theme.Gap) { Children = [progressGroup, speedupButtonUI.Button] },
            currentWorksSection,
        ],
    };
}
