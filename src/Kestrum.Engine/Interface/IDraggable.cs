namespace Kestrum.Engine.Interface;

/// <summary>A widget that follows a finger which went down on it or on one of its children.</summary>
internal interface IDraggable
{
    /// <returns>Whether that is all the finger means, as when it stops a moving list.</returns>
    bool Grab(Finger finger);

    void Drag(Finger finger, Vector2 from);

    void LetGo(Finger finger);
}
