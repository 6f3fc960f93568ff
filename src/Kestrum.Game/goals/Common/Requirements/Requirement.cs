namespace Brenvik;

/// <summary>A goal. It keeps no progress of its own, and reads the game whenever it is asked.</summary>
public abstract class Requirement
{
    /// <summary>What it watches may have changed. Raised only between <see cref="Subscribe"/> and its opposite.</summary>
    public event Action? OnValueChanged;

    public abstract Sprite IconSmall { get; }

    public abstract Sprite IconLarge { get; }

    public abstract string SimpleDescription { get; }

    public abstract double RequiredAmount { get; }

    public abstract double CurrentValue { get; }

    /// <summary>Where an incremental goal began to count. Whoever sets it saves it.</summary>
    public double StartValue { get; private set; }

    /// <summary>Whether it asks for so many more from now on.</summary>
    public virtual bool IsIncremental => false;

    public abstract string ProgressValueDisplay { get; }

    public abstract string TargetValueDisplay { get; }

    public abstract bool HasGoToAction { get; }

    /// <summary>Opens the screen where progress is made.</summary>
    public abstract Action? GoToAction { get; }

    public double TargetValue => CountedFrom + RequiredAmount;

    public bool IsMet => CurrentValue >= TargetValue;

    public double Progress => RequiredAmount > 0 ? Math.Clamp((CurrentValue - CountedFrom) / RequiredAmount, 0, 1) : 1;

    private double CountedFrom => IsIncremental ? StartValue : 0;

    /// <param name="color">Whether the name of its target stands out.</param>
    public abstract string FullDescription(bool color);

    /// <summary>Whether every one is met, asked without an enumerator, for those who ask at every frame.</summary>
    public static bool AllMet(IReadOnlyList<Requirement> requirements)
    {
        for (int i = 0; i < requirements.Count; i++)
        {
            if (!requirements[i].IsMet)
                return false;
        }

        return true;
    }

    public void SetStartValue(double startValue) => StartValue = startValue;

    public abstract void Subscribe();

    public abstract void Unsubscribe();

    public void NotifyValueChanged() => OnValueChanged?.Invoke();

    protected static string Highlighted(Term name, bool color) => Highlighted(name.Text, color);

    protected static string Highlighted(string name, bool color) =>
        color ? name.WrapWithColor(SpriteFont.FontColor.Yellow) : name;
}
