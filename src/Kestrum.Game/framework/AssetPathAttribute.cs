namespace Brenvik;

/// <summary>Names the asset file of a class that has exactly one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetPathAttribute(string path) : Attribute
{
    public string Path => path;
}
