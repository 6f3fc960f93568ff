namespace Kestrum.Headless;

public sealed record LoggedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>The value of the parameter of that name; none when it has no such parameter.</summary>
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;
}
