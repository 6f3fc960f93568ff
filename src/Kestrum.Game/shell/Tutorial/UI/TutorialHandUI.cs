namespace Brenvik;

/// <summary>A hand that taps on a button of the interface. It takes no clicks itself.</summary>
public sealed class TutorialHandUI : LatestComponent<TutorialHandUI>
{
    private const float HandSize = 150;

    /// <summary>The fingertip, in the hand's picture, from its lower left.</summary>
    private static readonly Vector2 Fingertip = new(104 / 256f, 1 - (12 / 256f));

    private readonly Image hand = new(HandSize, Sprite.Named("interface/pointing-hand"))
    {
        Floating = true,
        Anchor = new Anchor(new Vector2(0.5f), new Vector2(0.5f), Fingertip),
        Active = false,
        Components = [new Feedback(Motions.Bob(new Vector2(0, 18), 0.9f)) { PlayWhenEnabled = true }],
    };

    private TutorialHandUI()
    {
    }

    /// <summary>What the hand points at, while it is up.</summary>
    public Widget? Target => hand.Active ? hand.Parent as Widget : null;

    public static Widget Create()
    {
        var widget = new Widget { Anchor = Anchor.At(0, 0), Width = 0, Height = 0 };
        var component = widget.Attach(new TutorialHandUI());
        widget.Add(component.hand);
        return widget;
    }

    /// <summary>Puts the hand on a widget, its fingertip on the widget's middle, drawn over it.</summary>
    public void Show(Widget parent)
    {
        parent.Add(hand);
        hand.Active = true;
    }

    public void Hide() => hand.Active = false;
}
