namespace Kestrum.Engine.Assets;

/// <summary>Lets asset files name a static method without parameters that builds a subtree, as "Class.Method".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute : Attribute;
