/*
 * Lets the catalog filter offers by kind; offers default to Consumable.
 */
namespace Brenvik;

public enum IAPProductType
{
    Consumable = 0,
    NonConsumable = 1,
}
