using Brenvik;
using SkiaSharp;

namespace Kestrum.Benchmarks;

/// <summary>
/// A quick look before the benchmarks: what a frame between ticks allocates with each screen up on the late game, and
/// the kinds of object that the runtime saw allocated most, a sample every 100 KB.
/// </summary>
internal static class Probe
{
    private const int SettlingFrames = 500;
    private const int Frames = 5000;

    /// <param name="only">The names of the screens to look at; none for all.</param>
    public static int Run(string[] only)
    {
        using var canvas = new SKNoDrawCanvas(540, 960);
        foreach (var screen in only.Length > 0 ? only.Select(Enum.Parse<Screens.Screen>) : Screens.All)
        {
            using var game = LateGame.Start(screen == Screens.Screen.WelcomeBack);
            BvkSaveManager.Instance!.SaveBlocked = true;
            GameManager.Instance!.StopTicking();
            Screens.Open(game, screen);
            for (int i = 0; i < SettlingFrames; i++)
                game.Step().Run.Draw(canvas);

            using var samples = new AllocationSamples();
            long start = GC.GetAllocatedBytesForCurrentThread(), before = start, most = 0;
            int allocating = 0;
            for (int i = 0; i < Frames; i++)
            {
                game.Step().Run.Draw(canvas);
                long after = GC.GetAllocatedBytesForCurrentThread();
                if (after > before)
                    allocating++;
                most = Math.Max(most, after - before);
                before = after;
            }

            double perFrame = (before - start) / (double)Frames;
            Console.WriteLine(
                $"{screen,-14} {perFrame,8:0.0} bytes a frame, {allocating} of {Frames} frames allocating, at most {most} bytes   {samples.Commonest(4)}");
        }

        return 0;
    }
}
