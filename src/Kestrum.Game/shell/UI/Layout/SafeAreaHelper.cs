namespace Brenvik;

/// <summary>Keeps the interface clear of covered edges, and in a centred column when the display is wide.</summary>
public sealed class SafeAreaHelper(Widget safeArea) : Component
{
    private static readonly RunLocal<List<SafeAreaHelper>> Helpers = new(() => []);

    /// <summary>Raised by the first enabled helper alone.</summary>
    public event Action? OnResolutionOrOrientationChanged;

    /// <summary>The column's width over its height.</summary>
    public float TargetAspectRatio { get; init; } = 0.5f;

    /// <summary>A display up to this wide for its height is filled from side to side.</summary>
    public float ConstrainThresholdAspectRatio { get; init; } = 0.57f;

    /// <summary>The pixels that something hides at the display's top and bottom. A desktop window has none.</summary>
    public Insets Covered
    {
        get;
        set
        {
            field = value;
            ApplySafeArea();
        }
    }

    /// <summary>A canvas whose content keeps to the interface's column.</summary>
    public static ScreenCanvas Canvas(int order, params IReadOnlyList<Node> content)
    {
        var safeArea = new Widget { Name = "SafeArea", Children = content };
        var helper = new SafeAreaHelper(safeArea) { TargetAspectRatio = Theme.ColumnWidth / Display.ReferenceSize.Y };
        return new ScreenCanvas { Order = order, Children = [safeArea], Components = [helper] };
    }

    public void ApplySafeArea()
    {
        var display = Display.Size;
        var safe = Covered.Shrink(new Rect(Vector2.Zero, display));
        bool isWide = display.X / display.Y > Math.Max(ConstrainThresholdAspectRatio, TargetAspectRatio);
        float half = isWide ? safe.Height * TargetAspectRatio / display.X / 2 : 0.5f;
        safeArea.Anchor = Anchor.Fill with
        {
            Min = new Vector2(0.5f - half, safe.Min.Y / display.Y),
            Max = new Vector2(0.5f + half, safe.Max.Y / display.Y),
        };
    }

    protected override void OnCreate() => ApplySafeArea();

    protected override void OnEnable()
    {
        Helpers.Value.Add(this);
        Display.Resized.Subscribe(OnResized);
        ApplySafeArea();
    }

    protected override void OnDisable()
    {
        Helpers.Value.Remove(this);
        Display.Resized.Unsubscribe(OnResized);
    }

    private void OnResized()
    {
        if (Helpers.Value[0] != this)
            return;

        Helpers.Value.ForEach(helper => helper.ApplySafeArea());
        OnResolutionOrOrientationChanged?.Invoke();
    }
}
