namespace Kestrum.Engine.Interface;

internal static class Aligning
{
    /// <summary>The share of the spare room that comes before the thing. What cannot stretch is centred.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
