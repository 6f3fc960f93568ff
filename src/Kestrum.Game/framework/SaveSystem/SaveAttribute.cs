namespace Brenvik;

/// <summary>
/// Makes a public property of a <see cref="SaveableAsset"/> an entry of the save. Its name is stored in players' saves.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SaveAttribute : Attribute;
