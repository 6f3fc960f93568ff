namespace Brenvik;

/// <summary>A speech bubble over a point of the map. It keeps its size at any zoom, and taps go through it.</summary>
public sealed partial class TutorialMessageWorld : LatestComponent<TutorialMessageWorld>
{
    private const int DefaultSortLayer = Sorting.Speech;
    private const int DefaultSortOrder = 0;

    /// <summary>In world units. A bubble that is drawn behind a building has to clear its roof.</summary>
    private const float LiftOverBuilding = 0.45f;

    private readonly Label messageDescription = new(Theme.Speech) { Wrap = true, Align = Align.Centre };
    private readonly Box body;
    private readonly WorldCanvas canvas;
    private Func<string> messageText = () => "";

    private TutorialMessageWorld()
    {
        body = new Box(Theme.Panels.Bubble)
        {
            Solid = false,
            Padding = Insets.Symmetric(Theme.Margin, Theme.CardPadding),
            Children = [messageDescription],
        };
        canvas = BuildLayout();
    }

    public static Node Create()
    {
        var bubble = new TutorialMessageWorld();
        return new Node("Speech bubble")
        {
            Active = false,
            Children = [bubble.canvas],
            Components = [bubble, new LanguageFollower(bubble.Write)],
        };
    }

    public void ShowMessage(string message, Vector2 worldPosition) => ShowMessage(() => message, worldPosition);

    /// <summary>Shows what the function writes, and writes it again if the language changes meanwhile.</summary>
    public void ShowMessage(Func<string> message, Vector2 worldPosition) =>
        Show(message, worldPosition, DefaultSortLayer, DefaultSortOrder, lift: 0);

    /// <summary>
    /// Stands at its point, but draws its tail's tip on another, such as the cell it asks for below it. A bubble over a
    /// cell lifted clear of the cell's top would otherwise point between the two cells behind it.
    /// </summary>
    public void ShowMessage(Func<string> message, Vector2 worldPosition, Vector2 pointsAt) =>
        Show(message, worldPosition, DefaultSortLayer, DefaultSortOrder, lift: 0, pointsAt - worldPosition);

    /// <summary>Draws the bubble among the things that stand on the map.</summary>
    public void ShowMessageInWorldSortLayer(string message, Vector2 worldPosition, int sortOrder) =>
        Show(() => message, worldPosition, Sorting.Standing, sortOrder, LiftOverBuilding);

    public void ChangeMessage(string message) => ChangeMessage(() => message);

    /// <inheritdoc cref="ShowMessage(Func{string}, Vector2)"/>
    public void ChangeMessage(Func<string> message)
    {
        messageText = message;
        Write();
    }

    public void ChangePosition(Vector2 worldPosition) => Node.WorldPosition = worldPosition;

    public void Hide() => Node.Active = false;

    protected override void OnEnable() => FitZoom();

    protected override void OnLateUpdate()
    {
        FitZoom();
        KeepOnScreen();
    }

    private void Write() => messageDescription.Text = messageText();

    private void Show(Func<string> message, Vector2 worldPosition, int layer, int order, float lift, Vector2 tip = default)
    {
        (canvas.Layer, canvas.Order, canvas.Position) = (layer, order, tip + new Vector2(0, lift));
        ChangeMessage(message);
        ChangePosition(worldPosition);
        Node.Active = true;
    }

    private void FitZoom()
    {
        if (Camera.Main is { } camera)
            canvas.Scale = new Vector2(Display.Scale / camera.PixelsPerUnit);
    }
}
