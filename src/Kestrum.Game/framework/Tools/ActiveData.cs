namespace Brenvik;

/// <summary>The item of a type that the open screen is about.</summary>
public class ActiveData<T>
    where T : class
{
    public static readonly RunEvent OnActiveDataChanged = new();

    private static readonly RunLocal<T?> Held = new();

    /// <summary>Only there to be derived from, which gives a holder a name of its own.</summary>
    protected ActiveData()
    {
    }

    public static T? Data
    {
        get => Held.Value;
        set
        {
            if (ReferenceEquals(Held.Value, value))
                return;

            Held.Value = value;
            OnActiveDataChanged.Raise();
        }
    }

    public static bool HasData => Data != null;

    public static void Clear() => Data = null;

    public static bool IsActive(T? item) => Equals(Data, item);
}
