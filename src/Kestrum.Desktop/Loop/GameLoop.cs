using Brenvik;

namespace Kestrum.Desktop.Loop;

/// <summary>Plays a run in a window: sleeps until there is an event or a frame is due, and deals with it.</summary>
internal sealed class GameLoop(Run run, GameWindow window, QuitRequest quit, ContentWarmUp warmUp, WindowIcon icon)
{
    /// <summary>A signal is not an event and wakes nobody, so even a paused game looks up this often.</summary>
    private static readonly TimeSpan PausedSleep = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Left to itself, the collector commits more and more for the same 10 MB of live objects, some 6 MB more after a
    /// few minutes, and keeps it. A full collection that gives back all it can takes some 7.5 ms, which fits in a frame
    /// at 60 a second, so one comes this often, in a frame that no finger or button holds.
    /// </summary>
    private static readonly TimeSpan BetweenCompactions = TimeSpan.FromSeconds(30);

    private readonly FramePacer pacer = new();
    private readonly PointerInput pointers = new(run.Input, window);
    private readonly KeyInput keys = new(run.Input);
    private readonly FrameTimes? frameTimes = run.Host.IsDevelopment ? new() : null;
    private DevelopmentTrace? trace;
    private Node? firstSet;
    private bool isCollected, hasSkippedOpening;
    private TimeSpan nextCompaction;

    private TimeSpan Now => run.Host.Device.Uptime;

    /// <summary>Starts the run and closes it, whatever it is that ends it.</summary>
    public void Play()
    {
        try
        {
            Start();
            while (!quit.IsMade)
            {
                warmUp.ThrowIfBroken();
                icon.PutOnWhenDrawn(window);
                TakeEvents(run.IsPaused ? PausedSleep : pacer.TimeToNextFrame(Now));
                if (!run.IsPaused && pacer.TimeToNextFrame(Now) <= TimeSpan.Zero)
                    PlayFrame();
            }
        }
        catch
        {
            CloseAfterFailure();
            throw;
        }

        run.Close();
    }

    private void Start()
    {
        FitPicture();
        if (run.Host.IsDevelopment)
            trace = Scene.Keep(new Node(nameof(DevelopmentTrace))).Attach(new DevelopmentTrace());
        run.Start();
        firstSet = Scene.ActiveSet;

        // Only now, so that the player never looks at an empty window.
        window.Show();
        FollowWindow();
    }

    private void PlayFrame()
    {
        pacer.BeginFrame(Now);
        frameTimes?.Begin();
        run.Step();
        frameTimes?.Stepped();

        // The first set is the loading screen's. The frame that it goes in is drawn in an OpenGL context of its own, so
        // that the driver's memory of how the loading screen was drawn goes with the old one, and the loading screen
        // stays up for the time that the new one takes, where the island would stand still for it. The frame before,
        // which the game's sets open in, is not drawn: the island's first picture would be drawn in the old context
        // only to be let go of with it, and that takes as long as the first picture in the new context does. The
        // loading screen stays up for that frame too, once: should the sets take longer, the frames after are drawn.
        bool loadingScreenGone = firstSet is { IsAlive: false };
        if (loadingScreenGone)
            window.StartDrawingAfresh();
        bool isDrawn = hasSkippedOpening || firstSet is not { IsAlive: true } || Scene.ActiveSet == firstSet;
        hasSkippedOpening |= !isDrawn;
        if (isDrawn)
        {
            run.Draw(window.BeginFrame());
            frameTimes?.Drawn();
            window.EndFrame();
        }

        frameTimes?.End(isDrawn ? run.LastDrawn : null, window.PictureSize);

        // Once it is gone, the game's first frames have drawn what they need.
        if (loadingScreenGone)
        {
            firstSet = null;
            warmUp.GoOn();
            RehearseSave();
        }

        if (!isCollected && warmUp.IsDone)
            CollectWhatReadingLeft();
        else if (isCollected && Now >= nextCompaction && !run.Input.IsHeld)
            Compact();
        if (trace is { IsFirstPlayableFrame: true })
            Log.Info($"First playable frame, {StartupTime.SinceProcessStarted.TotalSeconds:0.000} s after the start");
    }

    /// <summary>Waits for a first event, and then takes all that there are.</summary>
    private unsafe void TakeEvents(TimeSpan longestWait)
    {
        SDL_Event next;
        int milliseconds = (int)Math.Ceiling(Math.Max(0, longestWait.TotalMilliseconds));
        for (bool hasNext = SDL_WaitEventTimeout(&next, milliseconds); hasNext; hasNext = SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                quit.Make();
            else if (next.Type is >= SDL_EventType.SDL_EVENT_DISPLAY_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
                FollowWindow();
            else if (pointers.Take(next) || keys.Take(next))
                pacer.Wake(Now);
        }
    }

    /// <summary>Goes by the window's state, because desktops differ in which events they send for a change.</summary>
    private void FollowWindow()
    {
        pacer.RefreshRate = window.RefreshRate;
        pacer.HasFocus = window.HasFocus;
        pacer.Wake(Now);
        run.SetFocus(window.HasFocus);
        if (window.IsMinimised)
        {
            run.Pause();
        }
        else
        {
            run.Resume();
            FitPicture();
        }
    }

    /// <summary>The first autosave comes some 15 s later, and finds its code compiled.</summary>
    private void RehearseSave() => Task.Run(SaveRehearsal.Take()).ContinueWith(
        rehearsal => run.Host.Log.Write(LogLevel.Error, $"The save could not be compiled ahead: {rehearsal.Exception}"),
        TaskContinuationOptions.OnlyOnFaulted);

    /// <summary>
    /// The art read after the loading screen leaves the documents it was read from behind, after the collection that
    /// gave loading's garbage back to the system. Collected once more, the game stays as small as it was. The drawing
    /// lets go of what only the loading screen needed, its programs above all, at the same time.
    /// </summary>
    private void CollectWhatReadingLeft()
    {
        isCollected = true;
        Compact();
        window.LetGoOfUnusedDrawing();
    }

    private void Compact()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        nextCompaction = Now + BetweenCompactions;
    }

    private void FitPicture()
    {
        var size = window.PictureSize;
        run.Resize(size.Width, size.Height);
    }

    /// <summary>The game still gets to save. Should that fail too, the first failure remains the one to report.</summary>
    private void CloseAfterFailure()
    {
        try
        {
            run.Close();
        }
        catch (Exception error)
        {
            run.Host.Log.Write(LogLevel.Error, $"The game could not close in good order: {error}");
        }
    }
}
