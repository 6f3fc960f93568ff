using BenchmarkDotNet.Attributes;
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Benchmarks;

/// <summary>
/// The part of an autosave of the late game that holds up its frame: every asset hands over its entries, they are
/// encoded and put in the store, and the store hands a copy of itself to the writer, which writes the file on a thread
/// of its own. It must stay within 2 ms.
/// </summary>
[MemoryDiagnoser]
public class AutosaveBenchmarks
{
    private HeadlessGame game = null!;
    private BvkSaveManager saves = null!;

    [GlobalSetup]
    public void Start()
    {
        game = LateGame.Start();
        saves = BvkSaveManager.Instance!;
    }

    /// <summary>What <see cref="BvkSaveManager"/> does on the frame of an autosave.</summary>
    [Benchmark]
    public void SaveOnTheFrame()
    {
        BvkSaveManager.OnPreSave.Raise();
        saves.PrepareToSave();
        BvkSaveManager.Save(saves.SaveStructs);
        game.Host.Preferences.Commit();
    }

    [GlobalCleanup]
    public void Close() => game.Dispose();
}
