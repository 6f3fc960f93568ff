/*
 * Gives read access to the waste heat that a building still holds.
 */
namespace Brenvik;

public interface IWasteEmiter
{
    double WasteHeat { get; }
}
