namespace Brenvik;

/// <summary>The names of the animation presets that suit a click and a refused click.</summary>
public static class AnimationPresets
{
    public const string ButtonClickCategory = "Organic";
    public const string ButtonClickPreset = "JellyFast";
    public const string ButtonWrongCategory = "Uncategorized";
    public const string ButtonWrongPreset = "ButtonWrong";
}
