namespace Brenvik;

/// <summary>Loads the two game content sets behind the loading screen, and swaps them in together.</summary>
public sealed class PreloadLoader(float minLoadingUIDisplayTime) : Component
{
    private const int WorldSet = 1;
    private const int InterfaceSet = 2;

    private ContentSetLoad[]? loads;
    private double startTime;

    /// <summary>From 0 to 1: the loads or the screen's minimum time, whichever is further behind.</summary>
    public float Progress =>
        loads == null ? 0 : Math.Min(loads.Min(load => load.Progress) / ContentSetLoad.ReadyProgress, TimeShown);

    private float TimeShown =>
        minLoadingUIDisplayTime > 0 ? Math.Min(1, (float)(Time.Real - startTime) / minLoadingUIDisplayTime) : 1;

    protected override void OnFirstFrame() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        var bootSet = Scene.SetOf(Node);
        Scene.Keep(Node);

        ContentSetLoad[] sets = loads = [Scene.Load(WorldSet), Scene.Load(InterfaceSet)];
        startTime = Time.Real;
        yield return Wait.Until(() => sets.All(set => set.Progress >= ContentSetLoad.ReadyProgress));

        double remaining = minLoadingUIDisplayTime - (Time.Real - startTime);
        if (remaining > 0)
            yield return Wait.RealSeconds(remaining);

        foreach (var camera in bootSet?.FindAll<Camera>() ?? [])
            camera.Active = false;

        // Before it opens, or what its components add to the scene as they come up would go with the boot set.
        Scene.ActiveSet = sets[0].Set!;
        foreach (var set in sets)
            set.AllowActivation = true;
        yield return Wait.Until(() => sets.All(set => set.IsDone));

        // Loading leaves tens of megabytes of garbage behind, the save's text and the content's documents among it.
        // Collected while the loading screen still shows, its memory goes back to the system before the world is drawn.
        // Beside other games in the same process the collection would stop them all, and the runtime's own will do.
        if (Run.Current.Host.OwnsProcess)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        bootSet?.Destroy();
        Node.Destroy();
    }
}
