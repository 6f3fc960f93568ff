namespace Kestrum.Engine.Storage;

/// <summary>What one key holds. A float is held as its bits, so NaN equals itself and the two zeros differ.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Bits = 0, string Text = "");
