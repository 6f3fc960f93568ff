/*
 * Names what flows between two buildings; None means no link is shown.
 */
namespace Brenvik;

public enum LinkKind
{
    None,
    Heat,
    Cooling,
}
