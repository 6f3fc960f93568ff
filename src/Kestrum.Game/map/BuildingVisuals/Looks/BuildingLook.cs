namespace Brenvik;

/// <summary>How a type of building is drawn: a body that looks switched off, and the parts that show it at work.</summary>
public sealed class BuildingLook : Asset
{
    public required Sprite Body { get; init; }

    /// <summary>What a power source shows in place of body and parts while it is overheated.</summary>
    public Sprite? Overheated { get; init; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<BuildingPart> Parts { get; init; } = [];

    public Node Build() => new("Body") { Children = [new SpriteRenderer(Body), .. Parts.Select(part => part.Build(Body))] };
}
