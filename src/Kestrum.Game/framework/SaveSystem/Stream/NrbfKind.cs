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
