namespace Brenvik;

/// <summary>
/// The plate over the bank or the university: what it holds against its cap, and how far off the next tick is.
/// The whole plate is its button. It keeps its size at any zoom, and stands aside while the map is seen from afar.
/// </summary>
public sealed class LandmarkPlate
{
    private static readonly RunLocal<List<LandmarkPlate>> All = new(() => []);

    private const float Width = 330;
    private const float TickBarHeight = 12;

    /// <summary>In world units, from the middle of the cell up to the plate's lower edge, over the roof.</summary>
    private const float OverRoof = 0.7f;

    /// <summary>How far a text rises over the plate, in interface units.</summary>
    private const float Rise = 70;

    private readonly WorldCanvas canvas;

    public LandmarkPlate(string name, Sprite icon, Color capColor)
    {
        var face = new Box(Theme.Panels.Pill)
        {
            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
            Children =
            [
                new Row(Theme.GapSmall)
                {
                    Children =
                    [
                        new Image(Theme.IconSmall, icon),
                        new Column(Theme.GapSmall / 2)
                        {
                            Grow = 1,
                            Children =
                            [
                                ValueText = new Label(Theme.Figure) { Align = Align.Centre, SmallestScale = 0.75f },
                                CapSlider = new Bar(capColor),
                                TickProgressBar = new Bar(Theme.Running, TickBarHeight),
                            ],
                        },
                    ],
                },
            ],
        };
        Button = new AnimatedButton(new Button { Name = name, Width = Width, Children = [face] }) { DropPixels = Theme.GapSmall / 2 };
        var plate = new Column { Anchor = Anchor.Bottom, Width = Width, Children = [Button.Button] };
        EarnTexts = new TickEarnTexts(plate, Theme.Heading, Rise)
        {
            StartOffset = new Vector2(0, Theme.HeaderHeight / 2),
            ClearOfInterface = true,
        };
        canvas = new WorldCanvas { Layer = Sorting.Texts, Position = new Vector2(0, OverRoof), Children = [plate] };
        All.Value.Add(this);
    }

    public Label ValueText { get; }

    public Bar CapSlider { get; }

    public Bar TickProgressBar { get; }

    public AnimatedButton Button { get; }

    public TickEarnTexts EarnTexts { get; }

    /// <summary>What is held against its cap, as a fill and as figures written by the caller.</summary>
    public void ShowHeld(double amount, double cap, string amountText, string capText)
    {
        CapSlider.Value = CapFill.Of(amount, cap);
        ValueText.Text = $"{amountText} / {capText}";
    }

    /// <summary>A node on the landmark's cell, that holds the plate. It is left off when the map has no such landmark.</summary>
    public static Node On(TileLayer landmarks, TileSO landmark, LandmarkPlate plate)
    {
        var cells = landmarks.Tiles.Where(tile => (tile.Value as MapRuleTile)?.TileSo == landmark).Select(tile => tile.Key);
        if (!cells.Any())
            Log.Error($"[LandmarkPlate] The map has no {landmark.AssetName}, so its plate is left out.");
        return new Node(landmark.AssetName)
        {
            Active = cells.Any(),
            Position = cells.Any() ? landmarks.Grid.CellToWorld(cells.First()) : Vector2.Zero,
            Children = [plate.canvas],
        };
    }

    /// <summary>Every frame, after the camera has moved.</summary>
    public void FollowCamera()
    {
        canvas.Position = new Vector2(Aside(), OverRoof);
        FollowCamera(canvas);
    }

    /// <summary>
    /// How far, in world units, the plate stands aside from over its landmark: as the map is seen from farther, the
    /// bank's and the university's plates come together, and where they would lie over each other each moves half the
    /// way, to leave a gap between them. Worked out from where the landmarks are, not from where the plates stood.
    /// </summary>
    private float Aside()
    {
        if (Camera.Main is not { } camera || canvas.Parent is not { } node || WorldPlates.ScreenRectOf(canvas) is not { } rect)
            return 0;

        var here = camera.WorldToScreen(node.WorldPosition);
        float apart = (Width + Theme.Gap) * Display.Scale, aside = 0;
        var plates = All.Value;
        for (int i = plates.Count - 1; i >= 0; i--)
        {
            var other = plates[i];
            if (!other.canvas.IsAlive)
                plates.RemoveAt(i);
            else if (other != this && other.canvas is { IsActiveInScene: true, Parent: { } there })
            {
                var offset = here - camera.WorldToScreen(there.WorldPosition);
                if (Math.Abs(offset.Y) < rect.Height && Math.Abs(offset.X) < apart)
                {
                    // Two landmarks one above the other part by the order their plates were made in.
                    bool right = offset.X > 0 || (offset.X == 0 && plates.IndexOf(this) > i);
                    aside += (right ? 1 : -1) * (apart - Math.Abs(offset.X)) / 2;
                }
            }
        }

        return aside / camera.PixelsPerUnit;
    }

    /// <summary>
    /// Keeps a canvas at the interface's size, out of the way while the whole map is in view, and clear of the HUD's bars
    /// (<see cref="WorldPlates"/>). One that gives way also fades from over the plates that do not.
    /// </summary>
    public static void FollowCamera(WorldCanvas canvas, GivesWay givesWay = GivesWay.Never)
    {
        canvas.Active = CameraViewManager.Instance is not { IsZoomedOut: true };
        KeepInterfaceSize(canvas);
        WorldPlates.Fade(canvas, givesWay);
    }

    /// <summary>Keeps a canvas at the interface's size, however near the camera is.</summary>
    public static void KeepInterfaceSize(WorldCanvas canvas)
    {
        if (Camera.Main is { } camera)
            canvas.Scale = new Vector2(Display.Scale / camera.PixelsPerUnit);
    }
}
