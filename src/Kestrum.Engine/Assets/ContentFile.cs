namespace Kestrum.Engine.Assets;

/// <param name="Name">What other content calls it.</param>
/// <param name="Path">What messages call it.</param>
public sealed record ContentFile(string Name, string Path, string FullPath);
