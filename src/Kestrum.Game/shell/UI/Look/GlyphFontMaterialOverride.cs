/*
 * Sets the label's material from FontMaterialDB at creation, then again one frame after each
 * enabling and each language change, when the label's font is read afresh.
 */
namespace Brenvik;

/// <summary>Keeps its label in one named variant of whatever font the language gives it.</summary>
public sealed class GlyphFontMaterialOverride(string materialType) : Component
{
    private Routine? pendingApply;

    public string MaterialType => materialType;

    public void ApplyMaterial()
    {
        // Only this path warns of a missing variant; an empty materialType is skipped silently, as
        // it never has one.
        if (Node is Label label && materialType.Length > 0 && !TryApply(label.Font))
            Log.Warning($"[FontMaterialDB] No '{materialType}' material found for font '{label.Font.Name}' on '{label.Name}'");
    }

    public void ApplyMaterial(Font font) => TryApply(font);

    /// <summary>So that the label does not show plain for its first frame.</summary>
    protected override void OnCreate() => TryApply((Node as Label)?.Font);

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(OnLanguageChanged);
        OnLanguageChanged();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(OnLanguageChanged);
        // Keeps an apply that is still waiting from running after the component is disabled.
        pendingApply?.Stop();
    }

    private void OnLanguageChanged()
    {
        // Leaves one apply pending at most: two language changes within a frame end in a single
        // apply.
        pendingApply?.Stop();
        pendingApply = StartRoutine(ApplyOnceTheFontHasChanged());
    }

    private IEnumerator<Wait> ApplyOnceTheFontHasChanged()
    {
        yield return Wait.NextFrame;
        ApplyMaterial();
    }

    private bool TryApply(Font? font)
    {
        // On failure the label keeps the material it had.
        if (Node is not Label label || FontMaterialDB.Instance.GetMaterial(font, materialType) is not { } material)
            return false;

        label.Material = material;
        return true;
    }
}
