namespace Brenvik;

/// <summary>The declared type of a member or of an array's slots.</summary>
internal readonly record struct NrbfType(NrbfKind Kind, string ClassName = "", byte PrimitiveCode = 0);
