namespace Brenvik;

/// <summary>Stands in for the data of an entry that could not be read. If saved again, it is written as null.</summary>
public sealed record UnreadableValue(string Reason);
