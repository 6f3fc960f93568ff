namespace Brenvik;

public sealed partial class TutorialMessageWorld
{
    private const float WidestBubble = 620;

    /// <summary>How far the tail reaches up into the bubble, to cover its shadow.</summary>
    private const float TailOverlap = 4;

    /// <summary>Half the tail's width and a rounded corner: the body slides no further from the tail than this.</summary>
    private const float TailReach = 56;

    /// <summary>The least room, in pixels, that a bubble keeps from the sides of the screen.</summary>
    private const float ScreenMargin = 8;

    private WorldCanvas BuildLayout() => new()
    {
        Children =
        [
            new Column(-TailOverlap)
            {
                Anchor = Anchor.Bottom,
                Width = WidestBubble,
                Align = Align.Centre,
                Components =
                [
                    new Feedback(Animations.WindowIn) { PlayWhenEnabled = true },
                    new Feedback(Animations.Bob) { PlayWhenEnabled = true },
                ],
                Children =
                [
                    body,
                    new Image(Sprite.Named("interface/bubble-tail")),
                ],
            },
        ],
    };

    /// <summary>
    /// Slides the bubble back onto the screen where its spot lies near a side, as far as its tail still meets it; the
    /// tail stays on the spot.
    /// </summary>
    private void KeepOnScreen()
    {
        body.Position = Vector2.Zero;
        var rect = body.ScreenRect;
        if (body.Size.X <= 0)
            return;

        float width = Display.Size.X;
        float shift = Math.Max(0, ScreenMargin - rect.Min.X) - Math.Max(0, rect.Max.X - (width - ScreenMargin));
        float reach = Math.Max(0, rect.Size.X / 2 - TailReach * rect.Size.X / body.Size.X);
        if (shift == 0 || body.Parent is not Widget column)
            return;

        shift = Math.Clamp(shift, -reach, reach);
        var from = column.ScreenToLocal(rect.Min);
        body.Position = new Vector2(column.ScreenToLocal(rect.Min + new Vector2(shift, 0)).X - from.X, 0);
    }
}
