namespace Kestrum.Engine.Assets;

/// <summary>A function that builds a subtree outside the scene, and returns its root or the component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build)
{
    public string Name => name;

    public T Build() => build();
}
