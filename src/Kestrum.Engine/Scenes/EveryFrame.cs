namespace Kestrum.Engine.Scenes;

/// <summary>Gives a node that moves by itself, such as a scroll view, its update step.</summary>
internal sealed class EveryFrame(Action update) : Component
{
    protected override void OnUpdate() => update();
}
