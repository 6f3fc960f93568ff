/*
 * Decides whether new rows of the constructions list start shown or hidden.
 */
namespace Brenvik;

public enum InstantiationMode
{
    InstantiateOnCreation,
    /// <summary>
    /// Refresh also runs Init on the rows again at each opening.
    /// </summary>
    PreInstantiate,
}
