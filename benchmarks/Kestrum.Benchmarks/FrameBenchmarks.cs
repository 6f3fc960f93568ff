using BenchmarkDotNet.Attributes;
using Kestrum.Headless;
using SkiaSharp;

namespace Kestrum.Benchmarks;

/// <summary>
/// What a steady frame costs before the graphics card gets it: the game's step and every drawing call, on a canvas
/// that throws the calls away. It must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private static readonly SKNoDrawCanvas Canvas = new(540, 960);

    private HeadlessGame game = null!;

    [Params(false, true)]
    public bool SheetOpen { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = HeadlessGame.Start();
        if (SheetOpen)
            ControlSampler.Build();

        // A save is something new, and would come every 750 frames.
        Brenvik.BvkSaveManager.Instance!.SaveBlocked = true;
        game.Play(1);
    }

    [Benchmark]
    public void StepAndDraw() => game.Step().Run.Draw(Canvas);

    [GlobalCleanup]
    public void Close() => game.Dispose();
}
