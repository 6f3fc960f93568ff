namespace Brenvik;

/// <summary>A numeric setting of the player's, kept in the preference store.</summary>
public sealed class RangeSettingSO : Asset
{
    /// <summary>Raised with the value as it was given, before clamping.</summary>
    public event Action<float>? ValueChanged;

    public required string Key { get; init; }

    public float InitialValue { get; init; } = 0.5f;

    public float MinValue { get; init; }

    public float MaxValue { get; init; } = 1;

    public float Value
    {
        get => Device.Preferences.HasKey(Key) ? Math.Clamp(Device.Preferences.GetFloat(Key), MinValue, MaxValue) : InitialValue;
        set
        {
            Device.Preferences.SetFloat(Key, Math.Clamp(value, MinValue, MaxValue));
            ValueChanged?.Invoke(value);
        }
    }

    public float Value01 => (Value - MinValue) / (MaxValue - MinValue);

    protected override IEnumerable<ContentProblem> Validate() =>
        MaxValue > MinValue ? [] : [Problem("maxValue", "must be above minValue")];
}
