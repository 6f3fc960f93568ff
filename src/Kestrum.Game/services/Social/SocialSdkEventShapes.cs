using System.Globalization;
using System.Reflection;

namespace Brenvik;

/// <summary>The shapes of logging method that the relay knows, in the order it tries them, and the arguments for each.</summary>
internal static class SocialSdkEventShapes
{
    /// <summary>The name alone; the name and the parameters; or the name, a value of 0 and the parameters.</summary>
    public static (MethodInfo Method, object?[] Arguments)? OnEntry(Type type, string methodName, string eventName, Dictionary<string, object> parameters)
    {
        var methods = SocialSdkLookup.StaticMethods(type, methodName).ToList();
        return NameAlone(methods, eventName)
            ?? WithParameters(methods, eventName, parameters)
            ?? methods.Select(method => WithValue(method, eventName, parameters)).FirstOrDefault(call => call != null);
    }

    /// <summary>The name alone, or the name and the parameters.</summary>
    public static (MethodInfo Method, object?[] Arguments)? OnAppEvents(Type type, string methodName, string eventName, Dictionary<string, object> parameters)
    {
        var methods = SocialSdkLookup.StaticMethods(type, methodName).ToList();
        return NameAlone(methods, eventName) ?? WithParameters(methods, eventName, parameters);
    }

    /// <summary>The parameters in the form the SDK takes: as they are, or every value as text; none when it takes neither.</summary>
    public static object? Accepted(Type type, Dictionary<string, object> parameters)
    {
        if (IsDictionaryOf(type, typeof(object)))
            return parameters;
        if (IsDictionaryOf(type, typeof(string)))
            return parameters.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);
        return null;
    }

    /// <summary>
    /// A dictionary from texts to such values, or one of its dictionary interfaces. A wider type, such as any object or
    /// a sequence of pairs, may mean something else to the SDK, so it is not given the parameters.
    /// </summary>
    private static bool IsDictionaryOf(Type type, Type value) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() is var shape
        && (shape == typeof(Dictionary<,>) || shape == typeof(IDictionary<,>) || shape == typeof(IReadOnlyDictionary<,>))
        && type.GetGenericArguments() is [var key, var held] && key == typeof(string) && held == value;

    private static (MethodInfo, object?[])? NameAlone(List<MethodInfo> methods, string eventName) =>
        methods.FirstOrDefault(method => Types(method) is [var only] && only == typeof(string)) is { } found
            ? (found, [eventName])
            : null;

    private static (MethodInfo, object?[])? WithParameters(List<MethodInfo> methods, string eventName, Dictionary<string, object> parameters)
    {
        foreach (var method in methods)
        {
            if (Types(method) is [var first, var second] && first == typeof(string) && Accepted(second, parameters) is { } accepted)
                return (method, [eventName, accepted]);
        }

        return null;
    }

    private static (MethodInfo, object?[])? WithValue(MethodInfo method, string eventName, Dictionary<string, object> parameters)
    {
        if (Types(method) is not [var first, var value, var third] || first != typeof(string) || Accepted(third, parameters) is not { } accepted)
            return null;

        var number = Nullable.GetUnderlyingType(value) ?? value;
        return (method, [eventName, Convert.ChangeType(0.0, number, CultureInfo.InvariantCulture), accepted]);
    }

    private static Type[] Types(MethodInfo method) => [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
}
