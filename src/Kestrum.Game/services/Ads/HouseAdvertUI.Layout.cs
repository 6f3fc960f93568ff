/*
 * Builds the widgets of the house advert: an open sea with turning rays, five islands, the texts,
 * a countdown pill and a close button. The constructor calls BuildLayout once and keeps the result
 * as the view, which Canvas then wraps for the screen. The islands are made hidden and shared with
 * the playing code, which hides them at each start and switches them on one by one as time passes.
 */
namespace Brenvik;

public sealed partial class HouseAdvertUI
{
    private const float RaysSize = 1700;
    private const float IsletWidth = 400;
    /// <summary>
    /// Keeps the proportions of 240 by 170: a width of 400 gives a height of about 283.
    /// </summary>
    private const float IsletHeight = IsletWidth * 170 / 240;
    private const float BuildingWidth = 230;

    /// <summary>Each island with what stands on it, in the order in which they rise: where, and the building's look.</summary>
    private static readonly (float X, float Y, string Building)[] Archipelago =
    [
        (0.5f, 0.47f, "buildings/wind-turbine/body"),
        (0.24f, 0.6f, "buildings/solar-panel/body"),
        (0.76f, 0.6f, "buildings/generator-1/body"),
        (0.26f, 0.33f, "buildings/heat-sink-1/body"),
        (0.74f, 0.33f, "buildings/offshore-turbine/body"),
    ];

    /// <summary>
    /// The index sets the moment of rising: with five islands and 15 seconds, island i appears at i
    /// * 15 / 6, so at 0, 2.5, 5, 7.5 and 10 seconds. Adding a place to the archipelago shortens
    /// the steps.
    /// </summary>
    private readonly Widget[] islets = [.. Archipelago.Select(place => Islet(place.X, place.Y, place.Building))];

    /// <summary>
    /// The motion starts when its widget becomes active, so setting Active is enough to make an
    /// island drop in.
    /// </summary>
    private static Feedback Playing(Motion motion) => new(motion) { PlayWhenEnabled = true };

    /// <summary>
    /// The box is the island's height plus room for the building, about 283 + 230 = 513. The
    /// building's foot belongs 0.42 of the way up the island, at 119, which as a share of the whole
    /// box is about 0.23; hence the division in its anchor.
    /// </summary>
    private static Widget Islet(float x, float y, string building) => new()
    {
        Anchor = Anchor.At(x, y) with { Pivot = Anchor.Centre.Pivot },
        Width = IsletWidth,
        Height = IsletHeight + BuildingWidth,
        Active = false,
        Components = [Playing(Animations.DropIn)],
        Children =
        [
            new Image(Sprite.Named("adverts/islet")) { Anchor = Anchor.Bottom, Width = IsletWidth, Height = IsletHeight },

            // The building's foot is 96 of its 320 pixels up, and goes on the middle of the island's top.
            new Image(Sprite.Named(building))
            {
                Anchor = Anchor.At(0.5f, IsletHeight * 0.42f / (IsletHeight + BuildingWidth)) with { Pivot = new(0.5f, 0.3f) },
                Width = BuildingWidth,
                Height = BuildingWidth * 320 / 256,
            },
        ],
    };

    private ScreenCanvas Canvas() => new()
    {
        Name = "House advert",
        Order = Sorting.Advert,
        Children = [view],
    };

    /// <summary>
    /// Uses islets, countdown, closeButton and closeAttention, which field initializers have filled
    /// before the constructor's body runs. The pulse sits on a widget around the close button, not
    /// on the button itself.
    /// </summary>
    private View BuildLayout() => new()
    {
        IsModal = true,
        ShowMotion = Animations.FadeIn,
        HideMotion = Animations.FadeOut,
        Children =
        [
            new Box(Theme.Panels.OpenSea) { Solid = true },
            new Image(RaysSize, Sprite.Named("brand/rays"))
            {
                Anchor = Anchor.At(0.5f, 0.5f) with { Pivot = Anchor.Centre.Pivot },
                Alpha = 0.45f,
                Components = [Playing(Motions.Spin(secondsPerTurn: 40))],
            },
            .. islets,
            new Column(Theme.Gap)
            {
                Anchor = Anchor.At(0.5f, 0.8f) with { Pivot = Anchor.Centre.Pivot },
                Width = Theme.LogoWidth,
                Children =
                [
                    new Label(Theme.Banner, new Term("Advert_Title")) { Align = Align.Centre }.Outlined(),
                    new Label(Theme.Body, new Term("Advert_Tagline")) { Align = Align.Centre, Wrap = true }.Shadowed(),
                ],
            },
            new Image(Sprite.Named("brand/logo"))
            {
                Anchor = Anchor.At(0.5f, 0.1f) with { Pivot = Anchor.Centre.Pivot },
                Width = Theme.LogoWidth * 0.6f,
            },
            new Box(Theme.Panels.Pill)
            {
                Anchor = Anchor.TopLeft,
                Margin = Theme.WindowPadding,
                Padding = Insets.Symmetric(Theme.Gap, Theme.GapSmall),
                Children =
                [
                    new Row(Theme.GapSmall) { Children = [new Image(Theme.IconSmall, SpritesDB.Instance.ClockIcon), countdown] },
                ],
            },
            new Widget
            {
                Anchor = Anchor.TopRight,
                Margin = Theme.WindowPadding,
                Width = Theme.ButtonClose,
                Height = Theme.ButtonClose,
                Components = [closeAttention],
                Children = [closeButton.Button],
            },
        ],
    };
}
