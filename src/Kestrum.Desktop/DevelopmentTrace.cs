using Brenvik;

namespace Kestrum.Desktop;

/// <summary>With <c>--dev</c>, logs what reaches the game from the desktop. The checks in .ci/window read these lines.</summary>
internal sealed class DevelopmentTrace : Component
{
    private Node? bootSet;
    private bool gameLoaded, playableSeen;

    /// <summary>True once, for the first frame after the loading screen has gone.</summary>
    public bool IsFirstPlayableFrame { get; private set; }

    protected override void OnCreate()
    {
        LogSize();
        Display.Resized.Subscribe(LogSize);
        Scene.SetLoaded.Subscribe(OnSetLoaded);
        Touch.Tap.Subscribe(finger => Log.Info($"Tap at {InWindow(finger.Position)}"));
        Touch.Wheel.Subscribe(turn => Log.Info($"Wheel {turn.Notches:+0.##;-0.##} at {InWindow(turn.Point)}"));

        // How much play a save holds, so that a check can tell how much of it a kill lost.
        BvkSaveManager.OnSaveLoaded.Subscribe(_ => Log.Info($"Save loaded, played {TimePlayed}"));
        BvkSaveManager.OnSaved.Subscribe(() => Log.Info($"Saved, played {TimePlayed}"));
    }

    protected override void OnLateUpdate()
    {
        IsFirstPlayableFrame = !playableSeen && gameLoaded && bootSet is not { IsAlive: true };
        playableSeen |= IsFirstPlayableFrame;
    }

    protected override void OnPause() => Log.Info("Paused");

    protected override void OnResume() => Log.Info("Resumed");

    protected override void OnFocusChanged(bool focused) => Log.Info(focused ? "Gained focus" : "Lost focus");

    /// <summary>Nothing is set later than this, so finding it on disk proves that closing flushed the store.</summary>
    protected override void OnQuit() => Device.Preferences.SetString("dev.closedAt", $"{Device.UtcNow:O}");

    private void OnSetLoaded(Node set)
    {
        Log.Info($"Loaded {set}");
        if (set.Name == BootSet.Name)
            bootSet = set;
        else
            gameLoaded = true;
    }

    private static string TimePlayed =>
        FormattableString.Invariant($"{BvkSaveManager.Instance?.TimeSaveSo.TimePlayed ?? 0:0.000} s");

    private static void LogSize() => Log.Info($"Picture is {Display.Size.X:0}x{Display.Size.Y:0}");

    private static string InWindow(Vector2 point) => $"{point.X:0},{Display.Size.Y - point.Y:0}";
}
