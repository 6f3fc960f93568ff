namespace Kestrum.Engine.Scenes;

/// <summary>Gives a node that moves by itself, such as a scroll view, a step after all that may have changed it.</summary>
internal sealed class EveryFrame(Action step) : Component
{
    protected override void OnLateUpdate() => step();
}
