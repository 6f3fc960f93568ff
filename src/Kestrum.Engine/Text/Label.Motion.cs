namespace Kestrum.Engine.Text;

public sealed partial class Label
{
    private Matrix3x2 lastPlacement;
    private long lastPlacedFrame = -1;
    private TextMotion motion;

    /// <summary>How the label's place on the screen changed since the frame before, as the painter's matrix tells.</summary>
    private TextMotion MotionSince(Painter painter)
    {
        var now = painter.LocalToPixels;
        long frame = Time.Frame;
        // A frame drawn twice, to fill the atlas first, asks twice.
        if (frame == lastPlacedFrame)
            return motion;

        bool followsOn = lastPlacedFrame == frame - 1;
        motion = !followsOn || now == lastPlacement ? TextMotion.None
            : Painter.LargerScale(now) != Painter.LargerScale(lastPlacement) ? TextMotion.Grows
            : TextMotion.Moves;
        (lastPlacement, lastPlacedFrame) = (now, frame);
        return motion;
    }
}
