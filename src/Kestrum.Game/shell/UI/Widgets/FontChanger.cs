namespace Brenvik;

/// <summary>A mark on a text, with no behaviour of its own.</summary>
public sealed class FontChanger : Component;
