namespace Brenvik;

public static class IEnumerableExtensions
{
    /// <summary>One element, each as likely as its share of the weights; none of an empty sequence.</summary>
    public static T? RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, double> weightSelector)
    {
        List<T> elements = [.. sequence];
        double target = elements.Sum(weightSelector) * Chance.Fraction, sum = 0;
        return elements.Find(element => (sum += weightSelector(element)) >= target);
    }
}
