using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>A sprite rasterised at <paramref name="Scale"/> texels per SVG pixel.</summary>
internal sealed record AtlasEntry(AtlasPage Page, SKRectI Area, float Scale);
