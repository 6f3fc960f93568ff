namespace Brenvik;

/// <summary>The two lines of one kind of notice. Either may hold "{0}" for the name of the timer.</summary>
public sealed class NotificationText
{
    public Term Title { get; init; }

    public Term Body { get; init; }
}
