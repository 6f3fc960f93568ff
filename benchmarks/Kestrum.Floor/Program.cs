using System.Diagnostics;
using System.Globalization;
using Kestrum.Floor;

// Usage: kestrum-floor [--size WxH] [--sprites N] [--pictures P]
// Draws N sprites a frame that together cover P pictures' worth of pixels, at the display's rate of 60 frames a
// second, and prints when the first frame was on the screen and, every 300 frames, what they took, in the lines that
// the game logs with --dev. It runs until it is closed or sent SIGTERM.
var options = FloorOptions.Parse(args);
using var window = new FloorWindow(options.Width, options.Height);
using var sprites = new SpriteField(options, window.Card);
var times = new FrameLog();
var pacer = new Beat(TimeSpan.FromSeconds(1.0 / 60));
bool first = true;

while (FloorWindow.TakeEvents(pacer.TimeToNext))
{
    if (pacer.TimeToNext > TimeSpan.Zero)
        continue;

    pacer.Begin();
    long started = Stopwatch.GetTimestamp();
    sprites.Draw(window.Canvas, Stopwatch.GetElapsedTime(0).TotalSeconds);
    window.Present();
    times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds, options);
    if (first)
    {
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"First playable frame, {(DateTime.Now - process.StartTime).TotalSeconds:0.000} s after the start"));
        first = false;
    }
}
