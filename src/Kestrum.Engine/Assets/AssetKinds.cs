using System.Reflection;

namespace Kestrum.Engine.Assets;

/// <summary>The classes and templates of the engine and of a game, by the names that asset files give them.</summary>
public sealed class AssetKinds
{
    private readonly ILookup<string, Type> classes;
    private readonly Lazy<Dictionary<string, MethodInfo>> templates;

    public AssetKinds(params Assembly[] game)
    {
        Type[] types = [.. game.Append(typeof(Asset).Assembly).SelectMany(assembly => assembly.GetExportedTypes())];
        classes =
            types.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false }).ToLookup(type => type.Name);
        templates = new(() => types
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(TemplateAttribute)))
            .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}"));
    }

    internal Type? Find(string kind, Type family) => classes[kind].FirstOrDefault(family.IsAssignableFrom);

    /// <summary>Makes the <see cref="Template{T}"/> of a name, if there is one that builds the right thing.</summary>
    internal object? FindTemplate(string name, Type templateType)
    {
        var product = templateType.GenericTypeArguments[0];
        return templates.Value.TryGetValue(name, out var method) && product.IsAssignableFrom(method.ReturnType)
            ? Activator.CreateInstance(templateType, name, method.CreateDelegate(typeof(Func<>).MakeGenericType(product)))
            : null;
    }
}
