namespace Brenvik;

/// <summary>Building types in the order in which they are offered.</summary>
public sealed class BuldingsListSO : Asset
{
    public required IReadOnlyList<BuildingSO> Buildings { get; init; }
}
