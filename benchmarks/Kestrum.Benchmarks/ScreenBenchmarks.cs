using BenchmarkDotNet.Attributes;
using Brenvik;
using Kestrum.Headless;
using SkiaSharp;

namespace Kestrum.Benchmarks;

/// <summary>
/// A steady frame between ticks of the late game, with each kind of screen up: the step and every drawing call, on a
/// canvas that throws the calls away. It must stay within 2 ms.
/// </summary>
[MemoryDiagnoser]
public class ScreenBenchmarks
{
    private static readonly SKNoDrawCanvas Canvas = new(540, 960);

    private HeadlessGame game = null!;

    [ParamsAllValues]
    public Screens.Screen Screen { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = LateGame.Start(Screen == Screens.Screen.WelcomeBack);
        BvkSaveManager.Instance!.SaveBlocked = true;
        GameManager.Instance!.StopTicking();
        Screens.Open(game, Screen);
    }

    [Benchmark]
    public void StepAndDraw() => game.Step().Run.Draw(Canvas);

    [GlobalCleanup]
    public void Close() => game.Dispose();
}
