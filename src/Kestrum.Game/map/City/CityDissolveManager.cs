/*
 * Plays the reveal of a city model as one timed routine. FillInSequence starts it, and Reveal
 * dresses the pieces in the dissolve material, empties them, waits, and then starts them in list
 * order. OnDissolveComplete is raised once the last has had time to rise.
 */
namespace Brenvik;

/// <summary>Raises the pieces of a city model one after another.</summary>
public sealed class CityDissolveManager(List<CityElementDissolveController> objectsToFill, DissolveMaterial? dissolveMaterial)
    : Component
{
    private const float InitialDelay = 2;
    private const float DelayBetweenObjects = 0.3f;
    private const float FillDurationPerObject = 1;

    public event Action? OnDissolveComplete;

    public static List<CityElementDissolveController> ElementsOf(Node model) =>
        model.FindAll<CityElementDissolveController>().FindAll(element => element.FillEnabled);

    public void ScanForChildren()
    {
        objectsToFill = ElementsOf(Node);
        Log.Info($"<color=green>DissolveManager:</color> Znaleziono {objectsToFill.Count} obiektów do animacji.");
    }

    public void FillInSequence()
    {
        if (!Node.IsInScene)
        {
            Log.Warning("Animację można przetestować tylko w trybie Play!");
            return;
        }

        // A repeated call restarts the reveal from the beginning instead of running two over the
        // same pieces.
        StopRoutines();
        StartRoutine(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        // The effects have to exist before the reset, which passes them the starting level too.
        ApplyMaterial();
        objectsToFill.ForEach(static element => element.ResetFill());
        yield return Wait.Seconds(InitialDelay);

        // The rises overlap: three pieces start at 2, 2.3 and 2.6 seconds, and completion follows
        // at 3.9. A piece that is gone when its turn comes is skipped without a delay.
        foreach (var element in objectsToFill.Where(element => element.IsAlive))
        {
            element.StartFill(FillDurationPerObject);
            yield return Wait.Seconds(DelayBetweenObjects);
        }

        yield return Wait.Seconds(FillDurationPerObject);
        Log.Info("<color=cyan>DissolveManager:</color> Animacja zakończona, wywołuję OnDissolveComplete.");
        OnDissolveComplete?.Invoke();
    }

    private void ApplyMaterial()
    {
        if (dissolveMaterial == null)
        {
            Log.Warning("DissolveManager: Brak materiału dissolve!");
            return;
        }

        objectsToFill.ForEach(element => element.Apply(dissolveMaterial));
        Log.Info($"<color=green>DissolveManager:</color> Materiał dissolve zastosowany do {objectsToFill.Count} obiektów.");
    }
}
