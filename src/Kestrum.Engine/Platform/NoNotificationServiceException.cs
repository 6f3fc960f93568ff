namespace Kestrum.Engine.Platform;

/// <summary>The machine shows no notices: an ordinary state of a desktop, which the game plays on without.</summary>
public sealed class NoNotificationServiceException(string message, Exception? inner = null) : Exception(message, inner);
