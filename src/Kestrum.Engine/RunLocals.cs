using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>The values of every <see cref="RunLocal{T}"/> in one run.</summary>
internal sealed class RunLocals
{
    private static readonly StrongBox<int> SlotCount = new();

    private object?[] values = new object?[64];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
        }
    }

    public static int ReserveSlot() => Interlocked.Increment(ref SlotCount.Value) - 1;

    /// <summary>The listeners held by every delegate among the values, which is where static events keep theirs.</summary>
    public int CountListeners()
    {
        int count = 0;
        foreach (object? value in values)
        {
            if (value is IStrongBox { Value: Delegate listeners })
                count += listeners.GetInvocationList().Length;
        }

        return count;
    }
}
