using Kestrum.Engine.Storage;
using Kestrum.Headless;

namespace Kestrum.Tools.Autoplay;

/// <summary>The game as saved when a chapter was claimed, to be started again beside the campaign.</summary>
/// <param name="IncomePerSecond">The cash income shown then.</param>
internal sealed record Snapshot(int Chapter, DateTime At, double IncomePerSecond, MemoryPreferenceStore Save)
{
    /// <summary>Copies the save of a game that has just saved itself.</summary>
    public static Snapshot Take(HeadlessGame game, int chapter, double incomePerSecond)
    {
        var save = new MemoryPreferenceStore();
        game.Host.Preferences.Flush();
        ((MemoryPreferenceStore)game.Host.Preferences).CopyTo(save);
        return new Snapshot(chapter, game.Host.Device.UtcNow, incomePerSecond, save);
    }

    /// <summary>
    /// Starts a game on a copy of the save, at the time it was made, and plays with it on a thread of its own, for a
    /// thread holds one game at a time.
    /// </summary>
    public T Replay<T>(int seed, Func<HeadlessGame, T> play)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                var copy = new MemoryPreferenceStore();
                Save.CopyTo(copy);
                var host = new HeadlessHost(seed) { Preferences = copy };
                host.Device.UtcNow = At;
                using var game = new HeadlessGame(host, tutorial: true);
                game.FinishLoading();
                result = play(game);
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        thread.Start();
        thread.Join();
        if (failure != null)
            throw new InvalidOperationException($"The game saved at chapter {Chapter} could not be played on.", failure);
        return result;
    }
}
