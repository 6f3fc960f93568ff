namespace Brenvik;

/// <summary>A requirement that is paid once it is met.</summary>
public abstract class ConsumableRequirement : Requirement
{
    public abstract void Use();
}
