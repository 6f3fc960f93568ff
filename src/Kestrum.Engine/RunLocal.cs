using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>
/// A static variable that belongs to the current <see cref="Run"/>. Keep it in a static readonly field: each run then
/// starts with a fresh value, and runs on different threads never see each other's.
/// </summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private readonly int slot = RunLocals.ReserveSlot();

    /// <summary>Starts each run at the default of its type.</summary>
    public RunLocal()
        : this(() => default!)
    {
    }

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box
    {
        get
        {
            var locals = Run.Current.Locals;
            return (StrongBox<T>)(locals[slot] ??= new StrongBox<T>(initial()));
        }
    }
}
