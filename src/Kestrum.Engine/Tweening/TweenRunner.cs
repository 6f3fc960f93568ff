namespace Kestrum.Engine.Tweening;

/// <summary>Advances the tweens of a run in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // Tweens made meanwhile wait for the next frame, or one that restarts itself would never let this one end.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween is { IsRunning: true, Parent: null })
                    tween.Advance();
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                tween.Kill();
                Log.Error($"A tween of {tween.Owner} failed: {error}");
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void Kill(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }
}
