using Brenvik;

namespace Kestrum.Tests;

internal static class Sandbox
{
    public static readonly AssetKinds Kinds = new(typeof(KestrumGame).Assembly, typeof(Sandbox).Assembly);

    /// <summary>The engine with an empty scene, in a window where one interface unit is one pixel.</summary>
    public static HeadlessGame Start(ContentFolder? content = null) =>
        new HeadlessGame(setup: new GameSetup { Kinds = Kinds, ContentSets = [() => new Node()] }, content: content)
            .Resize(1080, 1920);

    /// <summary>Puts widgets on the screen.</summary>
    public static ScreenCanvas Show(params Widget[] widgets) => Scene.Add(new ScreenCanvas { Children = widgets });

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
