using Tmds.DBus.Protocol;

namespace Kestrum.Desktop.Notices;

/// <summary>The calls of the desktop notification service that the game makes, over one connection.</summary>
internal sealed class NotificationBus(DBusConnection connection) : IDisposable
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    /// <summary>Lets the notice stay as long as the desktop's own rules say.</summary>
    private const int DesktopDefaultExpiry = -1;

    /// <summary>Connects and asks the service for its name, which fails when nothing serves notices.</summary>
    public async Task<string> OpenAsync()
    {
        await connection.ConnectAsync();
        return await connection.CallMethodAsync(ServerInformation(), (message, _) => message.GetBodyReader().ReadString(), null);
    }

    /// <param name="image">The game's icon, square, in RGBA; none to leave the picture to the desktop.</param>
    public Task<uint> NotifyAsync(string appName, string title, string body, NoticeImage? image)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(appName);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(System.Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        if (image is { } picture)
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString("image-data");
            writer.WriteSignature("(iiibiiay)");
            writer.WriteStructureStart();
            writer.WriteInt32(picture.Side);
            writer.WriteInt32(picture.Side);
            writer.WriteInt32(picture.Side * 4);
            writer.WriteBool(true);
            writer.WriteInt32(8);
            writer.WriteInt32(4);
            writer.WriteArray(picture.Rgba);
        }

        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(DesktopDefaultExpiry);
        return connection.CallMethodAsync(writer.CreateMessage(), (message, _) => message.GetBodyReader().ReadUInt32(), null);
    }

    public Task CloseAsync(uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return connection.CallMethodAsync(writer.CreateMessage());
    }

    public void Dispose() => connection.Dispose();

    private MessageBuffer ServerInformation()
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "GetServerInformation", null);
        return writer.CreateMessage();
    }
}
