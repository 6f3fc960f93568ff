/*
 * Holds the free skip's length in seconds, captions it through the Duration format, and compares
 * the first level with the skip's built-in length.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class FreeSpeedupTimeResearchLevel() : EconomyResearchLevel(
    Duration, icons => icons.ClockIcon, () => Research_Economy_FreeSpeedupTime_Effect)
{
    public required double SpeedupSeconds { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Free Skip Time: {Written}";

    protected override double FirstOldValue => FreeSpeedupSO.BaseSpeedupSeconds;
}
