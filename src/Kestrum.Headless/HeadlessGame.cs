using Brenvik;

namespace Kestrum.Headless;

/// <summary>
/// The real game without a window, its clock turned by hand. It belongs to the thread that made it. Disposing it
/// throws if the log holds an error, so no test can overlook one.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    private static readonly Lazy<ContentFolder> ShippedContent = new(() => new ContentFolder(ContentFolder.DefaultPath));

    private readonly GameSetup setup;
    private readonly ContentFolder content;
    private (int Width, int Height) size = (540, 960);

    /// <summary>Launches the game, which then stands on its loading screen.</summary>
    /// <param name="tutorial">Whether a new game is led through its opening; without it, the opening counts as done.</param>
    public HeadlessGame(HeadlessHost? host = null, GameSetup? setup = null, ContentFolder? content = null, bool tutorial = false)
    {
        Host = host ?? new HeadlessHost();
        this.setup = setup ?? (tutorial ? KestrumGame.Setup : KestrumGame.WithoutTutorial);
        this.content = content ?? Shipped;
        Player = new ScriptedPlayer(this);
        Run = Launch();
    }

    /// <summary>The content that the build put beside the program, read once for all the games in the process.</summary>
    public static ContentFolder Shipped => ShippedContent.Value;

    public HeadlessHost Host { get; }

    public Run Run { get; private set; }

    public ScriptedPlayer Player { get; }

    public bool IsLoading => Scene.Root.Children.Any(set => set.Name == BootSet.Name);

    /// <summary>Launches the game and waits for the loading screen to go.</summary>
    public static HeadlessGame Start(HeadlessHost? host = null, bool tutorial = false) =>
        new HeadlessGame(host, tutorial: tutorial).FinishLoading();

    public HeadlessGame FinishLoading() => PlayUntil(() => !IsLoading);

    public HeadlessGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Device.Advance(FrameTime);
            Run.Step();
        }

        return this;
    }

    public HeadlessGame Play(double seconds) => Step((int)Math.Round(seconds / FrameTime.TotalSeconds));

    /// <exception cref="TimeoutException">It did not happen within so many seconds of play.</exception>
    public HeadlessGame PlayUntil(Func<bool> condition, double seconds = 30)
    {
        for (var end = Host.Device.Uptime + TimeSpan.FromSeconds(seconds); !condition(); Step())
        {
            if (Host.Device.Uptime >= end)
                throw new TimeoutException(
                    $"Still waiting after {seconds} s. {string.Join('\n', Host.Log.Messages(LogLevel.Error))}");
        }

        return this;
    }

    /// <summary>Minimises the window for a time.</summary>
    public HeadlessGame Minimise(TimeSpan away)
    {
        Run.Pause();
        Host.Device.Advance(away);
        Run.Resume();
        return Step();
    }

    /// <summary>The machine sleeps, which the game learns of only afterwards.</summary>
    public HeadlessGame Sleep(TimeSpan away)
    {
        Host.Device.Advance(away);
        return Step();
    }

    /// <summary>Closes the game, unless it has ended already, and starts it again after a time.</summary>
    /// <param name="meanwhile">What else happens before it starts.</param>
    public HeadlessGame Restart(TimeSpan away = default, Action? meanwhile = null)
    {
        Run.Close();
        Host.Device.Advance(away);
        meanwhile?.Invoke();
        Run = Launch();
        return FinishLoading();
    }

    /// <summary>Ends the game without warning. <see cref="Restart"/> starts it again.</summary>
    public HeadlessGame Kill()
    {
        Run.Dispose();
        return this;
    }

    public HeadlessGame Resize(int width, int height)
    {
        size = (width, height);
        Run.Resize(width, height);
        return this;
    }

    public void Dispose()
    {
        Run.Close();
        if (Host.Log.TakeErrors() is { Count: > 0 } errors)
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', errors));
    }

    private Run Launch()
    {
        (Host.QuitRequested, Host.Audio.IsPaused) = (false, false);
        var run = new Run(Host, content, setup);
        try
        {
            run.Resize(size.Width, size.Height);
            run.Start();
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }
}
