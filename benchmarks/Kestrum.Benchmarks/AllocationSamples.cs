/*
 * Switches on the runtime's verbose GC events as soon as an instance exists and tallies them by
 * type under a lock, since events may arrive on another thread while Commonest reads the tally.
 */
using System.Diagnostics.Tracing;

namespace Kestrum.Benchmarks;

/// <summary>Counts the runtime's allocation samples, one for about every 100 KB allocated, by the type allocated.</summary>
internal sealed class AllocationSamples : EventListener
{
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;

    private readonly Dictionary<string, int> byType = [];

    public string Commonest(int count)
    {
        lock (byType)
            return string.Join(", ", byType.OrderByDescending(pair => pair.Value).Take(count).Select(pair => $"{pair.Value} {pair.Key}"));
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(eventSource, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        // The name is matched by its start because the runtime may add a version suffix to it.
        if (eventData.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || eventData.Payload is not { } payload)
            return;

        // Without a payload field of that name the sample still counts, under "?".
        int index = eventData.PayloadNames?.IndexOf("TypeName") ?? -1;
        string type = index >= 0 ? $"{payload[index]}" : "?";
        lock (byType)
            byType[type] = byType.GetValueOrDefault(type) + 1;
    }
}
