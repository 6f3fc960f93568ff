namespace Kestrum.Engine.Assets;

/// <summary>Lets asset files name a static method without parameters that builds a subtree, as "Class.Method".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute : Attribute;

/// <summary>A function that builds a subtree outside the scene, and returns its root or the component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build)
{
    public string Name => name;

    public T Build() => build();
}
