/*
 * Turns a power source's waste heat into a tint or a swap of bodies. ShowWasteHeat and
 * AnnounceWasteHeat feed UpdateOverheatVisuals, which stores the heat share, while AnimateTint
 * drives a separate override colour. ApplyTint combines the two, so either can change without
 * losing the other.
 */
namespace Brenvik;

// It reddens as it fills with waste heat, is swapped for a red-hot body when full, and flashes when a tap cools it.
public sealed partial class PowerSourceBuildingVisuals
{
    private const float TintAnimationDuration = 0.5f;

    private static readonly Color OverheatingTintColor = new(1, 0.7f, 0.7f);

    private float currentOverheatValue;
    private Color currentTintOverride = Color.White;
    private Tween? flash;

    public Color TintAnimationColor { get; init; } = Color.White;

    public bool IsOverheatedVisualActive => overheatedRenderer.Active;

    public void UpdateOverheatVisuals(float overheatValue, bool isOverheated)
    {
        currentOverheatValue = Math.Clamp(overheatValue, 0, 1);
        // The renderers are touched only when the state flips, not on each update.
        if (isOverheated != IsOverheatedVisualActive)
        {
            overheatedRenderer.Active = isOverheated;
            foreach (var renderer in buildingVisuals.BuildingRenderers)
                renderer.Visible = !isOverheated;
        }

        ApplyTint();
    }

    public void AnimateTint()
    {
        // An unfinished flash would go on writing the same override as the new one.
        flash?.Kill();
        flash = Node.Animate(() => Color.White, Override, TintAnimationColor, TintAnimationDuration, Ease.InOutSine)
            .Then(() => Override(Color.White));
    }

    /// <summary>
    /// 30 of 120 gives 0.25. A threshold of zero or less gives 0 and avoids the division.
    /// </summary>
    private static float ShareOfWasteHeat(PowerSourceBuilding source) =>
        source.OverheatThreshold > 0 ? (float)Math.Clamp(source.WasteHeat / source.OverheatThreshold, 0, 1) : 0;

    private void ShowWasteHeat(PowerSourceBuilding source) =>
        UpdateOverheatVisuals(ShareOfWasteHeat(source), source.Overheated && source.OverheatThreshold > 0);

    private void AnnounceWasteHeat(PowerSourceBuilding source)
    {
        if (source.OverheatThreshold > 0)
            OnWasteHeatPercentageChanged?.Invoke(ShareOfWasteHeat(source));
        ShowWasteHeat(source);
    }

    private void Override(Color tint)
    {
        currentTintOverride = tint;
        ApplyTint();
    }

    /// <summary>A building that is offline or idle keeps the tint of that look.</summary>
    private void ApplyTint()
    {
        // The overheated body takes only the override, being red already. Otherwise half-full heat
        // gives (1, 0.85, 0.85), multiplied by the override.
        if (IsOverheatedVisualActive)
            overheatedRenderer.Color = currentTintOverride;
        else if (isWorkingVisualActive)
            buildingVisuals.Tint(Color.Lerp(Color.White, OverheatingTintColor, currentOverheatValue) * currentTintOverride);
    }
}
