using System.Reflection;

namespace Brenvik;

/// <summary>Finds the social SDK's classes and methods by name among the code that is loaded.</summary>
internal static class SocialSdkLookup
{
    /// <summary>The first loaded module that defines the type; a module that cannot be searched is passed over.</summary>
    public static Type? FindType(string fullName)
    {
        if (string.IsNullOrEmpty(fullName))
            return null;

        foreach (var module in AppDomain.CurrentDomain.GetAssemblies())
        {
            try
            {
                if (module.GetType(fullName, throwOnError: false) is { } type)
                    return type;
            }
            catch (Exception error) when (error is TypeLoadException or FileLoadException or FileNotFoundException or BadImageFormatException)
            {
            }
        }

        return null;
    }

    public static MethodInfo? FindStaticMethod(Type type, string name) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Static).FirstOrDefault(method => method.Name == name);

    public static IEnumerable<MethodInfo> StaticMethods(Type type, string name) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => method.Name == name);

    /// <summary>The handler as a callback of the given type, when that type takes the same arguments; none otherwise.</summary>
    public static Delegate? AsCallback(Type type, Delegate handler)
    {
        if (type.IsInstanceOfType(handler))
            return handler;
        if (!typeof(Delegate).IsAssignableFrom(type) || type.GetMethod("Invoke") is not { } invoke || invoke.ReturnType != typeof(void))
            return null;

        var wanted = handler.Method.GetParameters().Select(parameter => parameter.ParameterType);
        return invoke.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(wanted)
            ? Delegate.CreateDelegate(type, handler.Target, handler.Method)
            : null;
    }
}
