namespace Kestrum.Engine.Storage;

/// <summary>The type of a preference. The numbers are stored in players' files.</summary>
internal enum PreferenceKind : byte
{
    String = 1,
    Int = 2,
    Float = 3,
}

/// <summary>What one key holds. A float is held as its bits, so NaN equals itself and the two zeros differ.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Bits = 0, string Text = "");
