namespace Kestrum.Engine.Text;

/// <param name="Font">The name of a font in the content.</param>
public sealed record TextStyle(string Font, float Size, Color Color);
