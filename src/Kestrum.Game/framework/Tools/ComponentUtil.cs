using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brenvik;

public static class ComponentUtil
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every field that a type declares, of instances and static, then those of its base, up the chain.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(Type? type)
    {
        for (var level = type; level != null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnFields | BindingFlags.Static))
                yield return field;
        }
    }

    /// <summary>Gives a node's component of the same class the values of another, attaching one if the node has none.</summary>
    public static T CopyComponent<T>(T component, Node destination)
        where T : Component
    {
        var type = component.GetType();
        var existing = destination.Components.FirstOrDefault(other => other.GetType() == type);
        var copy = (T)(existing ?? RuntimeHelpers.GetUninitializedObject(type));

        // The fields of Component itself say where a component is in its life, which the copy must find out for itself.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var field in level.GetFields(OwnFields))
                field.SetValue(copy, field.GetValue(component));
        }

        var properties = type.GetProperties(BindingFlags.Instance | BindingFlags.Public);
        foreach (var property in properties.Where(property => property is { CanRead: true, SetMethod.IsPublic: true }))
            property.SetValue(copy, property.GetValue(component));
        return existing != null ? copy : destination.Attach(copy);
    }
}
