namespace Brenvik;

/// <summary>How the numbers of a level's detail row are written: the same way each, behind fixed signs.</summary>
public sealed record DetailFormat(Func<double, string> Number, string Sign, string DifferenceSign)
{
    public static readonly DetailFormat Amount = new(value => NumbersTools.FormatShort(value, decimals: true), "", "+");
    public static readonly DetailFormat ExtraAmount = Amount with { Sign = "+" };
    public static readonly DetailFormat Count = Amount with { Number = value => FormattableString.Invariant($"{value:0}") };
    public static readonly DetailFormat Duration = Amount with { Number = value => TimeTools.FormatShort(TimeSpan.FromSeconds(value)) };
    public static readonly DetailFormat Bonus = new(value => NumbersTools.FormatPercentage(value), "+", "+");
    public static readonly DetailFormat Reduction = Bonus with { Sign = "-", DifferenceSign = "-" };

    /// <summary>Before the previous level's value.</summary>
    public string OldSign { get => field ?? Sign; init; }

    /// <summary>Before the value from before the first level.</summary>
    public string BaseSign { get; init; } = "";

    /// <param name="oldSign">None leaves the old value out.</param>
    public RewardDetailItem Row(Sprite icon, string description, double value, double old, string? oldSign) => new(
        icon,
        description,
        NewValue: Sign + Number(value),
        OldValue: oldSign == null ? null : oldSign + Number(old),
        Difference: DifferenceSign + Number(value - old),
        IsPositive: value >= old);
}
