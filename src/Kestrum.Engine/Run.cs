using SkiaSharp;

namespace Kestrum.Engine;

/// <summary>
/// One life of the game, from start to close. A host makes one, feeds it input and calls <see cref="Step"/> and
/// <see cref="Draw"/> for every frame. All state that looks static belongs to the run of the calling thread.
/// </summary>
public sealed class Run : IDisposable
{
    /// <summary>A longer gap between two frames means that the machine slept, which counts as time away.</summary>
    private static readonly TimeSpan LongestFrameGap = TimeSpan.FromSeconds(10);

    [ThreadStatic]
    private static Run? current;

    private bool hasFocus = true;

    /// <summary>Becomes the run of this thread. Nothing of the game happens before <see cref="Start"/>.</summary>
    public Run(IHost host, ContentFolder content, GameSetup game)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already has a run. Close that one first.");

        Host = host;
        Content = content;
        Game = game;
        Clock = new FrameClock(host.Device);
        Assets = new AssetStore(content, game.Kinds);
        current = this;
    }

    public static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public IHost Host { get; }

    public ContentFolder Content { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Whether the window takes the player's input, for what starts late and missed the last change.</summary>
    public bool HasFocus => hasFocus;

    internal GameSetup Game { get; }

    internal Vector2 DisplaySize { get; private set; } = Display.ReferenceSize;

    internal FrameClock Clock { get; }

    internal AssetStore Assets { get; }

    internal RunLocals Locals { get; } = new();

    internal SceneTree Tree { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal FrameRenderer Renderer { get; } = new();

    /// <summary>How many listeners the static events hold, for finding a screen that forgets to unsubscribe.</summary>
    public int EventListenerCount => Locals.CountListeners();

    /// <summary>Brings up the game's first content set.</summary>
    /// <exception cref="ContentException">The content is broken. Any later frame may find that out as well.</exception>
    public void Start()
    {
        Game.BeforeFirstSet?.Invoke();
        Scene.Open(Game.ContentSets[0]());
        Game.AfterFirstSet?.Invoke();
    }

    /// <summary>Sets the size of the picture in pixels.</summary>
    public void Resize(int width, int height)
    {
        var size = new Vector2(Math.Max(1, width), Math.Max(1, height));
        if (size == DisplaySize)
            return;

        DisplaySize = size;
        Display.Resized.Raise();
    }

    /// <summary>Plays one frame, as long as the device's uptime has moved since the last. Does nothing while paused.</summary>
    public void Step()
    {
        if (IsPaused)
            return;

        if (Clock.SinceLastReading > LongestFrameGap)
        {
            Pause();
            Resume();
        }

        Clock.BeginFrame();
        Tree.RunFirstFrames();
        Input.Dispatch();
        Tree.Update();
        Routines.Advance();
        Tweens.Advance();
        Tree.LateUpdate();
        Routines.AdvanceAtEndOfFrame();
        Host.Preferences.Commit();
    }

    /// <summary>Draws the game as it stands, over the whole canvas.</summary>
    public void Draw(SKCanvas canvas)
    {
        Content.Drawings.CountFrame();
        Renderer.Draw(canvas);
    }

    /// <summary>The sprites of the last picture drawn, and the pixels they cover.</summary>
    public FrameCost LastDrawn => Renderer.LastCost;

    /// <inheritdoc cref="FrameRenderer.KeptInterfacePixels"/>
    internal long KeptInterfacePixels => Renderer.KeptInterfacePixels;

    /// <summary>
    /// Stops the game, and with it the clocks that the game sees: whatever is saved from now until
    /// <see cref="Resume"/> is stamped with the last frame played, so all the time after it counts as time away.
    /// </summary>
    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Input.ReleaseEverything();
        Host.Audio.IsPaused = true;
        Tree.Broadcast(LifeStep.Pause);
        Host.Preferences.Flush();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Clock.Read();
        Host.Audio.IsPaused = false;
        Tree.Broadcast(LifeStep.Resume);
    }

    public void SetFocus(bool focused)
    {
        if (hasFocus == focused)
            return;

        hasFocus = focused;
        if (!focused)
            Input.ReleaseEverything();
        Tree.Broadcast(focused ? LifeStep.GainFocus : LifeStep.LoseFocus);
    }

    /// <summary>Closes the game in good order: it pauses, is told that it is quitting, and the store is flushed.</summary>
    public void Close()
    {
        if (current != this)
            return;

        Pause();
        Tree.Broadcast(LifeStep.Quit);
        Host.Preferences.Flush();
        Dispose();
    }

    /// <summary>Ends the run without giving the game a last word, as a crash would.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Tree.Root.Destroy();
            Assets.DisableAll();
            Renderer.Dispose();
        }
        finally
        {
            current = null;
        }
    }
}
