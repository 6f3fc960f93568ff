/*
 * Builds the nodes and widgets that the other half of the class switches on, off and fills with
 * text. Create makes the finished transformer and, beside it in the tree, a site node holding the
 * scaffolding, the canvas and the component itself. The constructor lays out the canvas: a note
 * above a plate with an energy icon, figures and a bar. Plate, note and scaffolding start
 * inactive, so at first only the transformer shows.
 */
namespace Brenvik;

public sealed partial class ConstructionSite
{
    private const float PlateWidth = 300;
    private const float NoteWidth = 600;

    /// <summary>Smaller than a bubble's words, so that the note stays clear of the counters above it.</summary>
    private static readonly TextStyle NoteText = Theme.Speech with { Size = Theme.Small.Size };

    /// <summary>In world units, from the middle of the cell up to the plate, over the scaffolding.</summary>
    private const float OverRoof = 0.78f;

    private readonly Node constructionSiteTransform;
    /// <summary>
    /// Shown exactly when the scaffolding is not: the code that switches one switches the other the
    /// opposite way.
    /// </summary>
    private readonly List<Node> objectsToHide;
    private readonly Feedback buildFeedback;
    private readonly Widget progressTransform;
    private readonly Bar progressSlider = new(Theme.Running);
    private readonly Label progressText = new(Theme.Figure) { Align = Align.Centre, SmallestScale = 0.75f };
    private readonly Widget tutorialMessageObject;
    private readonly Label tutorialMessageText = new(NoteText) { Wrap = true, Align = Align.Centre };
    private readonly WorldCanvas canvas;

    /// <summary>
    /// Leaves the canvas without a parent; Create must put it under the site's node, or it is never
    /// part of the tree.
    /// </summary>
    private ConstructionSite(Node scaffolding, List<Node> objectsToHide, Feedback buildFeedback)
    {
        (constructionSiteTransform, this.objectsToHide, this.buildFeedback) = (scaffolding, objectsToHide, buildFeedback);
        progressTransform = new Box(Theme.Panels.Pill)
        {
            Width = PlateWidth,
            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
            Active = false,
            Children =
            [
                new Row(Theme.GapSmall)
                {
                    Children =
                    [
                        new Image(Theme.IconSmall, SpritesDB.Instance.EnergyIcon),
                        new Column(Theme.GapSmall / 2) { Grow = 1, Children = [progressText, progressSlider] },
                    ],
                },
            ],
        };
        // Starts hidden like the plate; ShowProgress activates both once there is a target to
        // write about.
        tutorialMessageObject = new Box(Theme.Panels.Bubble)
        {
            Solid = false,
            Width = NoteWidth,
            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
            Active = false,
            Children = [tutorialMessageText],
        };
        canvas = new WorldCanvas
        {
            Layer = Sorting.Texts,
            Position = new Vector2(0, OverRoof),
            Children =
            [
                new Column(Theme.GapSmall)
                {
                    // As wide as the wider child, so the plate of 300 sits centred under the note
                    // of 600, with 150 free on each side.
                    Anchor = Anchor.Bottom,
                    Width = NoteWidth,
                    Align = Align.Centre,
                    Children = [tutorialMessageObject, progressTransform],
                },
            ],
        };
    }

    /// <summary>The transformer on a cell, and the site that stands in its place while it is built.</summary>
    public static (Node Root, ConstructionSite Site) Create(Vector2 position, int sortOrder)
    {
        // Carries the cell's position itself because its parent, the root node, is given none.
        var transformer = new SpriteRenderer(Sprite.Named("landmarks/transformer"))
        {
            Name = "Transformer",
            Position = position,
            Layer = Sorting.Standing,
            Order = sortOrder,
        };
        // Has no position of its own: its parent node already stands on the cell. It shares the
        // transformer's layer and order, so swapping the two keeps their place among the
        // neighbours.
        var scaffolding = new SpriteRenderer(Sprite.Named("landmarks/construction-site"))
        {
            Name = "Scaffolding",
            Layer = Sorting.Standing,
            Order = sortOrder,
            Active = false,
        };
        var feedback = scaffolding.Attach(new Feedback(Animations.Punch));
        var site = new ConstructionSite(scaffolding, [transformer], feedback);
        // The component sits on this inner node, so Node.Active = false takes away scaffolding and
        // canvas together while the transformer, a sibling, stays visible.
        var node = new Node("Construction site") { Position = position, Children = [scaffolding, site.canvas], Components = [site] };
        return (new Node("Transformer") { Children = [transformer, node] }, site);
    }
}
