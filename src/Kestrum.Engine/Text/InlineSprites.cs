namespace Kestrum.Engine.Text;

/// <summary>The pictures that a text can show between its letters, by the number in their tag.</summary>
public sealed class InlineSprites : Asset
{
    public required IReadOnlyDictionary<int, Sprite> Sprites { get; init; }

    internal static Sprite? Find(int number) => Load<InlineSprites>(nameof(InlineSprites))?.Sprites.GetValueOrDefault(number);
}
