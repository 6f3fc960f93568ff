namespace Kestrum.Engine.Graphics;

/// <summary>How a text's place on the screen changes from one frame to the next.</summary>
internal enum TextMotion
{
    None,

    /// <summary>It moves at the same size.</summary>
    Moves,

    /// <summary>It grows or shrinks, and may move besides.</summary>
    Grows,
}
