namespace Kestrum.Engine.Text;

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
/// <param name="Color">None where the label's own colour applies.</param>
/// <param name="Size">A multiple of the label's text size.</param>
public readonly record struct TextSpan(string Text, Color? Color, float Size, Sprite? Sprite = null);
