using BenchmarkDotNet.Attributes;
using Brenvik;
using Kestrum.Headless;
using SkiaSharp;

namespace Kestrum.Benchmarks;

/// <summary>
/// A steady frame between ticks on a map of 450 buildings: looking at an island full of them, and looking at the home
/// island while they are all out of view, where they must add nothing. It must stay within 2 ms.
/// </summary>
[MemoryDiagnoser]
public class ViewBenchmarks
{
    private const int Buildings = 450;

    private static readonly SKNoDrawCanvas Canvas = new(540, 960);

    private HeadlessGame game = null!;

    public enum Map
    {
        /// <summary>The same frame with no buildings at all, to hold the others against.</summary>
        Empty,
        OutOfView,
        InView,
    }

    [Params(Map.Empty, Map.OutOfView, Map.InView)]
    public Map Placed { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = HeadlessGame.Start();
        BvkSaveManager.Instance!.SaveBlocked = true;
        if (Placed != Map.Empty)
            Estate.Build(BuildSystemV2SO.Instance, Buildings);

        // Between ticks: a tick is measured on its own.
        GameManager.Instance!.StopTicking();
        if (Placed == Map.InView)
        {
            var fingers = BVKCam.Instance!.TouchCamera;
            var middle = GridHelper.CellToWorld(new Cell(Estate.Corner.X + 10, Estate.Corner.Y - 12));
            fingers.Bounds = Rect.Around(middle, new Vector2(30));
            game.LookAt(middle, size: 5);
        }

        game.Play(1);
        int inView = BuildSystemV2SO.Instance.AllBuildings.Count(building => building.IsInView);
        Console.WriteLine($"// Buildings in view: {inView} of {BuildSystemV2SO.Instance.BuildingsCount}");
        if ((inView > 0) != (Placed == Map.InView))
            throw new InvalidOperationException("The camera does not look where it should.");
    }

    [Benchmark]
    public void StepAndDraw() => game.Step().Run.Draw(Canvas);

    [GlobalCleanup]
    public void Close() => game.Dispose();
}
