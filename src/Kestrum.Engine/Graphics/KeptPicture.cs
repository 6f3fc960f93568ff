namespace Kestrum.Engine.Graphics;

/// <summary>
/// Renderers that come one after another in the drawing order and make one picture together, such as the passes of
/// the ground. While the view holds still, their picture goes on the screen as one image, and is drawn anew behind it,
/// an even share of it a frame, to take its place once done, about <see cref="TimesPerSecond"/> times a second: so what
/// moves in it moves at that rate, and a frame pays for its share and the one image. A share is measured in the pixels
/// that each renderer covered the last time, and where it ends within one, that one is drawn in bands of the screen,
/// from the top down, over the frames that follow. Under software OpenGL that is
/// what counts, each renderer of the ground covering the screen once or more. When the view changes, or what they
/// show, they are drawn as themselves until a picture drawn for the new one is done; so are they in frames that come as
/// seldom. The renderers at the bottom that stood still from one picture to the next are kept as a picture of their
/// own, for the next pictures to begin with in place of drawing them again.
/// </summary>
/// <remarks>Attach it to a node that lives as long as its renderers; it gives back its surfaces when switched off.</remarks>
public sealed class KeptPicture(float timesPerSecond) : Component
{
    private float frameSeconds;

    public float TimesPerSecond => timesPerSecond;

    /// <summary>What is on the screen.</summary>
    internal PictureCache Front { get; private set; } = new();

    /// <summary>What is being drawn, up to <see cref="Drawn"/> of the renderers.</summary>
    internal PictureCache Back { get; private set; } = new();

    internal int Drawn { get; set; }

    /// <summary>When, in real seconds, the picture behind was last begun: the next waits its turn, so that the ground is
    /// drawn anew no more often than <see cref="TimesPerSecond"/>, however few frames a picture takes.</summary>
    internal double BegunAt { get; set; } = double.NegativeInfinity;

    /// <summary>Whether the picture last begun has had its share of a second, so that another may be begun.</summary>
    internal bool MayBegin(double now) => now - BegunAt >= 1 / timesPerSecond;

    /// <summary>The renderers at the bottom that stood still, as they were drawn, <see cref="StillCount"/> of them.</summary>
    internal PictureCache Still { get; private set; } = new();

    internal int StillCount { get; set; }

    /// <summary>Whether all the renderers drawn so far into <see cref="Back"/> stood still since the last picture.</summary>
    internal bool StillSoFar { get; set; }

    /// <summary>Where each of the renderers stood when it was last drawn into a picture.</summary>
    private Matrix3x2[] placed = [];

    /// <summary>The view of the last frame, to tell one that holds still.</summary>
    internal Matrix3x2 LastView { get; set; }

    /// <summary>In how many runs of the drawing order its renderers lie this frame; one, to be drawn as a picture.</summary>
    internal int Runs { get; set; }

    /// <summary>How many frames the picture behind is drawn over, for it to be done in time; 1 where frames come as
    /// seldom as the picture changes. Slow frames draw more of it, but never more than half while they come faster
    /// than that: a picture is then late, not a frame slower still.</summary>
    internal int FramesPerPicture()
    {
        // Smoothed, so that one slow frame does not let the picture go.
        frameSeconds = frameSeconds > 0 ? frameSeconds + (Time.UnscaledDelta - frameSeconds) * 0.1f : Time.UnscaledDelta;
        float share = timesPerSecond * frameSeconds;

        // A quarter of a frame to spare: at 60 frames a second a picture takes four, however the frames wobble.
        return share >= 1 ? 1 : Math.Max(2, (int)(1 / share + 0.25f));
    }

    /// <summary>The frames that the picture behind has been drawn in so far.</summary>
    internal int FramesDrawn { get; private set; }

    /// <summary>How much of the part at <see cref="Drawn"/> the picture behind holds: a share of the screen's height,
    /// from the top.</summary>
    internal float Band { get; set; }

    /// <summary>The pixels that the bands of the part at <see cref="Drawn"/> have covered so far.</summary>
    internal double BandPixels { get; set; }

    /// <summary>What each part of the picture covered when it was last drawn, in pixels, where it was: a renderer, or
    /// the still ones' picture, which stands at the first renderer's place.</summary>
    private double[] costs = [];

    internal void BeginBehind(double now) => (Drawn, BegunAt, FramesDrawn, Band, BandPixels) = (0, now, 0, 0, 0);

    internal void EndFrameBehind() => FramesDrawn++;

    /// <summary>What the part at that place costs, as it did when last drawn; a screen's worth until it has been.</summary>
    internal double CostOf(int index, double screen) => index < costs.Length && costs[index] >= 0 ? costs[index] : screen;

    internal void NoteCost(int index, double pixels)
    {
        if (index >= costs.Length)
        {
            int known = costs.Length;
            Array.Resize(ref costs, index + 1);
            Array.Fill(costs, -1, known, index + 1 - known);
        }

        costs[index] = pixels;
    }

    /// <summary>
    /// What this frame draws behind the picture, in pixels, of what the whole costs with so much drawn: as much in
    /// each of its <paramref name="frames"/>, so that no frame pays for more than its share, and what is left in the
    /// last.
    /// </summary>
    internal double ShareThisFrame((double Total, double Done) cost, int frames) =>
        FramesDrawn + 1 >= frames ? double.PositiveInfinity : cost.Total * (FramesDrawn + 1) / frames - cost.Done;

    /// <summary>Notes where the renderer at that place in the run stands now, and says whether it stood elsewhere when
    /// the last picture drew it.</summary>
    internal bool Moved(int index, in Matrix3x2 now)
    {
        if (index >= placed.Length)
            Array.Resize(ref placed, index + 1);

        // A place not yet noted holds no matrix that a renderer shown could have.
        bool moved = placed[index] != now;
        placed[index] = now;
        return moved;
    }

    internal void Forget()
    {
        Front.Forget();
        Back.Forget();
    }

    internal void Swap()
    {
        (Front, Back) = (Back, Front);
        Back.Forget();
        (Drawn, Band, BandPixels) = (0, 0, 0);
    }

    /// <summary>Which of the graphics cards that the painter has drawn on its pictures lie on.</summary>
    internal int Card { get; set; }

    /// <summary>Gives back its surfaces, to make new ones from its renderers as at first.</summary>
    internal void StartOver()
    {
        Front.Dispose();
        Back.Dispose();
        Still.Dispose();
        (Front, Back, Still, Drawn, StillCount) = (new(), new(), new(), 0, 0);
        BegunAt = double.NegativeInfinity;
    }

    protected override void OnDisable() => StartOver();
}
