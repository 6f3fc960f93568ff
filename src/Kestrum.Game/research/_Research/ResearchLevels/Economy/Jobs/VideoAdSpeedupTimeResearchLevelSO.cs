/*
 * Holds the ad skip's length in seconds, written by the Duration format, with the ad skip's own
 * base as the first level's old value.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class VideoAdSpeedupTimeResearchLevelSO() : EconomyResearchLevel(
    Duration, icons => icons.ClockIcon, () => Research_Economy_AdSpeedupTime_Effect)
{
    public required double SpeedupSeconds { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Ad Skip Time: {Written}";

    protected override double FirstOldValue => VideoAdSpeedupSO.BaseSpeedupSeconds;
}
