namespace Brenvik;

/// <summary>Marks a field that a designer should take note of.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TaggedFieldAttribute(string tag, string description, float r, float g, float b) : Attribute
{
    public string Tag => tag;

    public string Description => description;

    public Color TagColor => new(r, g, b);
}
