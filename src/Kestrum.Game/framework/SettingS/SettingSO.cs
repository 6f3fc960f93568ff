/*
 * Holds no copy of the value: each access goes to the store, and InitialValue applies until
 * something is set.
 */
namespace Brenvik;

/// <summary>An on/off setting of the player's, kept in the preference store.</summary>
public sealed class SettingSO : Asset
{
    public event Action<bool>? ValueChanged;

    public required string Key { get; init; }

    public Term NameTerm { get; init; }

    public string Name => NameTerm.Text;

    public Sprite? Icon { get; init; }

    public bool InitialValue { get; init; }

    public bool Value
    {
        get => Device.Preferences.HasKey(Key) ? Device.Preferences.GetInt(Key) > 0 : InitialValue;
        set
        {
            Device.Preferences.SetInt(Key, value ? 1 : 0);
            // Raised after storing, so a handler that reads Value gets the new one, and also when
            // nothing changed.
            ValueChanged?.Invoke(value);
        }
    }
}
