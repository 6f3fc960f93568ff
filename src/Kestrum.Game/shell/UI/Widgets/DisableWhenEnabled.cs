namespace Brenvik;

/// <summary>Keeps its node hidden, whoever switches it on.</summary>
public sealed class DisableWhenEnabled : Component
{
    protected override void OnEnable() => Node.Active = false;
}
