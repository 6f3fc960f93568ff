namespace Kestrum.Engine.Platform;

/// <summary>What loading the preferences had to mend.</summary>
/// <param name="FromLastGoodCopy">Whether the values came from the last good copy rather than the file itself.</param>
/// <param name="SetAside">The files that could not be used, each kept under a name that no later write touches.</param>
public sealed record PreferenceRecovery(bool FromLastGoodCopy, IReadOnlyList<string> SetAside);

/// <summary>Why values that were stored whole are still of no use, as if their file were damaged; none when they are.</summary>
public delegate string? PreferenceCheck(IPreferenceStore values);
