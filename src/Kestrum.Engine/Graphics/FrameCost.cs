namespace Kestrum.Engine.Graphics;

/// <summary>
/// What a picture handed to Skia: its sprites, kept pictures among them, and the pixels that they cover together, the
/// same pixel counted once for each sprite over it; and how many kept pictures it drew anew. Under software OpenGL a
/// frame's cost follows these.
/// </summary>
public readonly record struct FrameCost(int Sprites, double Pixels, int Redrawn)
{
    public FrameCost With(double pixels) => this with { Sprites = Sprites + 1, Pixels = Pixels + pixels };
}
