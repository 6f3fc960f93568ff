namespace Kestrum.Engine.Tweening;

/// <summary>A recipe for a tween that starts from a node's resting pose.</summary>
public delegate Tween Motion(Node node);
