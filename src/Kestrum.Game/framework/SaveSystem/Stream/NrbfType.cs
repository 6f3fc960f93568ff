namespace Brenvik;

/// <summary>The sorts of declared type, numbered as in [MS-NRBF] 2.1.2.2.</summary>
internal enum NrbfKind : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    GameClass = 4,
}

/// <summary>The declared type of a member or of an array's slots.</summary>
internal readonly record struct NrbfType(NrbfKind Kind, string ClassName = "", byte PrimitiveCode = 0);
