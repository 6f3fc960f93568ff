/*
 * Answers the freedesktop notification calls over D-Bus and records them for a test to read.
 * StartAsync connects, adds the handler and then claims the well-known name; after that each call
 * comes through HandleMethodAsync to Handle, which picks the reply by member name. A notice is
 * recorded first, and its id is sent either at once or, when answers are held, after Answer is
 * called. The records are concurrent queues, as a call may be handled on another thread than the
 * one that reads them.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Kestrum.Tests.Desktop.Notices;

/// <summary>Stands in for the desktop's notification service on a bus, keeping what it is asked to show.</summary>
internal sealed class FakeNotificationService : IPathMethodHandler, IDisposable
{
    private const string Name = "org.freedesktop.Notifications";

    private readonly DBusConnection connection;
    /// <summary>
    /// Held replies are continuations of this task, which Answer completes; the option keeps
    /// continuations from running inside that call.
    /// </summary>
    private readonly TaskCompletionSource answering = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Raised before use, so the first notice gets 41, an id that cannot be mistaken for a default
    /// 0.
    /// </summary>
    private uint lastId = 40;

    private FakeNotificationService(DBusConnection connection, bool holdsAnswers) =>
        (this.connection, HoldsAnswers) = (connection, holdsAnswers);

    /// <summary>Whether it keeps the ids of the notices it shows to itself until <see cref="Answer"/>, as a busy desktop may.</summary>
    public bool HoldsAnswers { get; }

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public ConcurrentQueue<Shown> Received { get; } = new();

    public ConcurrentQueue<uint> Closed { get; } = new();

    public static async Task<FakeNotificationService> StartAsync(string address, bool holdsAnswers = false)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var service = new FakeNotificationService(connection, holdsAnswers);
        // Added before the name is claimed: a client that finds the name owned may call at once,
        // and something must be there to answer.
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync(Name);
        return service;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        Handle(context);
        // The handling is done by now, so a completed task is returned; a held reply goes out
        // later by itself.
        return default;
    }

    private void Handle(MethodContext context)
    {
        switch (context.Request.MemberAsString)
        {
            case "GetServerInformation":
                ReplyServerInformation(context);
                break;
            case "Notify":
                var id = Interlocked.Increment(ref lastId);
                // Recorded before any reply, so whoever has received an id can count on finding
                // its notice in the queue.
                Received.Enqueue(Read(context.Request, id));
                if (HoldsAnswers)
                    AnswerLater(context, id);
                else
                    ReplyId(context, id);
                break;
            case "CloseNotification":
                Closed.Enqueue(context.Request.GetBodyReader().ReadUInt32());
                ReplyEmpty(context);
                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }
    }

    /// <summary>Sends the ids held back so far, and answers at once from now on.</summary>
    public void Answer() => answering.TrySetResult();

    public void Dispose() => connection.Dispose();

    private void AnswerLater(MethodContext context, uint id)
    {
        // Without this the context would be disposed once the handler returns, before the reply is
        // written. The continuation takes it over and disposes it after replying.
        context.DisposesAsynchronously = true;
        // Once Answer has been called the task stays complete, so later continuations are queued
        // right away and need no check of their own.
        _ = answering.Task.ContinueWith(_ =>
        {
            using (context)
                ReplyId(context, id);
        }, TaskScheduler.Default);
    }

    private static Shown Read(Message request, uint id)
    {
        var reader = request.GetBodyReader();
        // The body can only be read forwards, in the order of the Notify arguments. Tuple elements
        // are evaluated from left to right, which keeps that order; actions and hints follow, and
        // the expiry comes last, in the constructor call below.
        var (app, replaces, icon, title, body) = (reader.ReadString(), reader.ReadUInt32(), reader.ReadString(), reader.ReadString(), reader.ReadString());
        var actions = reader.ReadArrayOfString();
        var hints = reader.ReadDictionaryOfStringToVariantValue();
        return new Shown(id, app, replaces, icon, title, body, actions.Length, Describe(hints), reader.ReadInt32());
    }

    // The writer is a value that keeps its own place, so each reply writes into its own and never into a copy.
    private static void ReplyServerInformation(MethodContext context)
    {
        using var writer = context.CreateReplyWriter("ssss");
        foreach (var text in (string[])["Stand-in", "Tests", "1", "1.2"])
            writer.WriteString(text);
        context.Reply(writer.CreateMessage());
    }

    private static void ReplyEmpty(MethodContext context)
    {
        // No signature, because this reply carries no values.
        using var writer = context.CreateReplyWriter(null);
        context.Reply(writer.CreateMessage());
    }

    private static void ReplyId(MethodContext context, uint id)
    {
        using var writer = context.CreateReplyWriter("u");
        writer.WriteUInt32(id);
        context.Reply(writer.CreateMessage());
    }

    private static string? Describe(Dictionary<string, VariantValue> hints)
    {
        if (!hints.TryGetValue("image-data", out var image))
            return null;
        // The hint is a structure of width, height, stride, alpha, bits per sample, channels and
        // pixels, items 0 to 6. A 2x2 picture of four channels has a stride of 8 and 16 bytes. The
        // last byte is read below, so the pixels must not be empty.
        var pixels = image.GetItem(6).GetArray<byte>();
        return $"{image.GetItem(0).GetInt32()}x{image.GetItem(1).GetInt32()} stride {image.GetItem(2).GetInt32()}, "
            + $"{(image.GetItem(3).GetBool() ? "alpha" : "opaque")}, {image.GetItem(4).GetInt32()} bits x {image.GetItem(5).GetInt32()}, "
            + $"{pixels.Length} bytes ending {pixels[^1]}";
    }

    /// <param name="Image">The picture the notice came with, told in words; none without one.</param>
    public sealed record Shown(uint Id, string App, uint Replaces, string Icon, string Title, string Body, int Actions, string? Image, int Expiry);
}
