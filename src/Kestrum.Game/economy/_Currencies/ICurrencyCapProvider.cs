/*
 * Lets a currency's upper limit be computed whenever it is read.
 */
namespace Brenvik;

public interface ICurrencyCapProvider
{
    double GetCap();
}
