namespace Brenvik;

/// <summary>
/// Shows rewards claimed from a button as small popups that rise from the finger or the button and go by themselves,
/// without stopping the game.
/// </summary>
[AssetPath(nameof(LightRewardManagerSO))]
public sealed class LightRewardManagerSO : BvkScriptableSingleton<LightRewardManagerSO>
{
    private ScreenCanvas? fxCanvasInstance;

    public required LightRewardFXPool FxPool { get; init; }

    public required Template<ScreenCanvas> FxCanvasPrefab { get; init; }

    /// <summary>Rise from the finger that claimed them, while one is down.</summary>
    public bool UsePointerPosition { get; init; } = true;

    /// <summary>In interface units, added to every point that popups rise from.</summary>
    public Vector2 SpawnOffset { get; init; }

    public FXSpawnMode SpawnMode { get; init; } = FXSpawnMode.Sequential;

    /// <summary>In interface units, between popups side by side.</summary>
    public float FxSpacing { get; init; } = 50;

    /// <summary>Real seconds between popups one after another.</summary>
    public float SpawnDelay { get; init; } = 0.15f;

    public void ShowReward(Reward? reward, Widget? spawnPosition)
    {
        if (reward != null)
            ShowRewards([reward], spawnPosition);
    }

    /// <summary>Grants each reward at once, then lets the popups rise. Missing rewards are skipped.</summary>
    public void ShowRewards(IReadOnlyList<Reward?>? rewards, Widget? spawnPosition)
    {
        if (rewards is not { Count: > 0 })
            return;

        List<Reward> present = [.. rewards.OfType<Reward>()];
        present.ForEach(reward => reward.Grant());
        if (SpawnMode == FXSpawnMode.Sequential)
            SpawnSequential(present, spawnPosition);
        else
            SpawnSpread(present, spawnPosition);
    }

    /// <summary>The point on the screen, in pixels, that popups rise from.</summary>
    public Vector2 GetBaseSpawnPosition(Widget? fallbackPosition)
    {
        var point = UsePointerPosition && Touch.Fingers.Count > 0 ? Touch.Fingers[0].Position
            : fallbackPosition != null ? fallbackPosition.ScreenRect.Centre
            : Display.Size / 2;
        return point + SpawnOffset * Display.Scale;
    }

    /// <summary>One after another from the point where the first rose, wherever the finger goes meanwhile.</summary>
    public void SpawnSequential(IReadOnlyList<Reward> rewards, Widget? spawnPosition)
    {
        var point = GetBaseSpawnPosition(spawnPosition);
        var canvas = EnsureFXCanvas();
        for (int i = 0; i < rewards.Count; i++)
        {
            var reward = rewards[i];
            if (i == 0)
                SpawnAt(reward, point);
            else
                canvas.After(SpawnDelay * i, () => SpawnAt(reward, point)).Unscaled();
        }
    }

    /// <summary>All at once, side by side.</summary>
    public void SpawnSpread(IReadOnlyList<Reward> rewards, Widget? spawnPosition)
    {
        for (int i = 0; i < rewards.Count; i++)
        {
            if (FxPool.Next() is { } fx)
            {
                PositionFXWithSpread(fx, spawnPosition, i, rewards.Count);
                fx.Play(rewards[i]);
            }
        }
    }

    public void PositionFX(LightRewardFX fx, Widget? spawnPosition) =>
        PositionFXAtPoint(fx, GetBaseSpawnPosition(spawnPosition));

    public void PositionFXAtPoint(LightRewardFX fx, Vector2 point)
    {
        var canvas = EnsureFXCanvas();
        if (fx.Node is not Widget popup)
            return;

        canvas.Add(popup);
        popup.Position = canvas.ScreenToLocal(point);
    }

    public void PositionFXWithSpread(LightRewardFX fx, Widget? spawnPosition, int index, int totalCount)
    {
        float offset = totalCount >= 2 ? FxSpacing * index - FxSpacing * (totalCount - 1) / 2 : 0;
        PositionFXAtPoint(fx, GetBaseSpawnPosition(spawnPosition) + new Vector2(offset * Display.Scale, 0));
    }

    /// <summary>The canvas of the popups is made with the first of them, and kept for the whole run.</summary>
    public ScreenCanvas EnsureFXCanvas()
    {
        if (fxCanvasInstance is { IsAlive: true })
            return fxCanvasInstance;

        fxCanvasInstance = Scene.Keep(FxCanvasPrefab.Build());
        fxCanvasInstance.Name = "LightRewardFXCanvas";
        return fxCanvasInstance;
    }

    private void SpawnAt(Reward reward, Vector2 point)
    {
        if (FxPool.Next() is not { } fx)
            return;

        PositionFXAtPoint(fx, point);
        fx.Play(reward);
    }
}
