using System.Collections.Concurrent;
using System.Reflection;

namespace Brenvik;

/// <summary>A property marked with <see cref="SaveAttribute"/>.</summary>
internal sealed class SavedProperty(PropertyInfo property)
{
    private static readonly ConcurrentDictionary<Type, SavedProperty[]> ByClass = new();

    /// <summary>Whether a stored null may be given to the property: not where its declaration says it is never null.</summary>
    private readonly bool takesNull = new NullabilityInfoContext().Create(property).WriteState != NullabilityState.NotNull;

    public string Name => property.Name;

    public bool CanBeNull => !property.PropertyType.IsValueType || Nullable.GetUnderlyingType(property.PropertyType) != null;

    public static SavedProperty[] Of(Type assetClass) => ByClass.GetOrAdd(assetClass, static type =>
    [
        .. from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
           where Attribute.IsDefined(property, typeof(SaveAttribute))
           orderby property.MetadataToken
           select new SavedProperty(property),
    ]);

    public object? Read(SaveableAsset asset) => property.GetValue(asset, BindingFlags.DoNotWrapExceptions, null, null, null);

    public void Write(SaveableAsset asset, object? value) =>
        property.SetValue(asset, value, BindingFlags.DoNotWrapExceptions, null, null, null);

    /// <summary>Why a stored value cannot be given to this property; none when it can.</summary>
    public string? ObjectionTo(object? value) => value switch
    {
        UnreadableValue unreadable => unreadable.Reason,
        null => CanBeNull && takesNull ? null : "It is empty.",
        _ when !property.PropertyType.IsInstanceOfType(value) =>
            $"It is a {value.GetType().Name}, not a {property.PropertyType.Name}.",
        double number when !double.IsFinite(number) => "It is not a finite number.",
        _ => null,
    };
}
