namespace Brenvik;

/// <summary>Turns the university's timer. Disable it to hold the timer still.</summary>
public sealed class UniversityTickManager : Component
{
    protected override void OnUpdate() => UniversityManagerSO.Instance.UpdateTick(Time.Delta);
}
