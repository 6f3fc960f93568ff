namespace Brenvik;

/// <summary>The game as a host starts it.</summary>
public static class KestrumGame
{
    public const string Title = "Kestrum 2";

    public static readonly GameSetup Setup = new()
    {
        Kinds = new AssetKinds(typeof(KestrumGame).Assembly),
        ContentSets = [() => new Node { Children = [new Camera { Background = Color.Hex(0x156FCE), Children = [new SpriteRenderer(Sprite.Named("brand/logo"))] }] }],
    };
}
