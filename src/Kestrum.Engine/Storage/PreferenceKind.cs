namespace Kestrum.Engine.Storage;

/// <summary>The type of a preference. The numbers are stored in players' files.</summary>
internal enum PreferenceKind : byte
{
    String = 1,
    Int = 2,
    Float = 3,
}
