namespace Brenvik;

/// <summary>The ways in which things come and go. Each view fills its parent and holds what it is given, back to front.</summary>
public static class Views
{
    /// <summary>Rises from the bottom edge. The map stays in reach unless a <see cref="Dimmer"/> comes first.</summary>
    public static View Sliding(params IReadOnlyList<Node> content) =>
        new() { ShowMotion = Animations.SheetIn, HideMotion = Animations.SheetOut, Children = content };

    /// <summary>Pops up, and takes all input until it is hidden.</summary>
    public static View Modal(params IReadOnlyList<Node> content) =>
        new() { IsModal = true, ShowMotion = Animations.WindowIn, HideMotion = Animations.WindowOut, Children = content };

    public static View Fading(params IReadOnlyList<Node> content) =>
        new() { ShowMotion = Animations.FadeIn, HideMotion = Animations.FadeOut, Children = content };
}
