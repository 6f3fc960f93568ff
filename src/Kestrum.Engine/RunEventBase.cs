namespace Kestrum.Engine;

/// <summary>
/// A static event that belongs to the current <see cref="Run"/>. Listeners run in the order in which they subscribed;
/// one that throws is logged and the rest still run.
/// </summary>
public abstract class RunEventBase<TListener>
    where TListener : Delegate
{
    private readonly RunLocal<TListener?> listeners = new();

    public void Subscribe(TListener listener) => listeners.Value = (TListener)Delegate.Combine(listeners.Value, listener);

    public void Unsubscribe(TListener listener) => listeners.Value = (TListener?)Delegate.Remove(listeners.Value, listener);

    private protected bool Raise<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        bool allSucceeded = true;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners.Value))
        {
            try
            {
                call(listener, argument);
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                Log.Error(error);
                allSucceeded = false;
            }
        }

        return allSucceeded;
    }
}
