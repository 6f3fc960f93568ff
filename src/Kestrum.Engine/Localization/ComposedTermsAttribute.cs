namespace Kestrum.Engine.Localization;

/// <summary>
/// Marks a static method without parameters that returns every term whose key code puts together at run time, such as
/// a prefix and the name of a state. The content check counts these as used and holds every language to them, which it
/// cannot do for keys that appear in the code only in pieces.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ComposedTermsAttribute : Attribute;
