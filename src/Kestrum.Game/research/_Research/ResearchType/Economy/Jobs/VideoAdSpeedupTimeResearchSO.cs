/*
 * Gives the current level's speedup seconds, or the base of VideoAdSpeedupSO while locked.
 */
namespace Brenvik;

public sealed class VideoAdSpeedupTimeResearchSO : EconomyResearchSO<VideoAdSpeedupTimeResearchLevelSO>
{
    public VideoAdSpeedupTimeResearchSO() => ValueBeforeResearch = VideoAdSpeedupSO.BaseSpeedupSeconds;

    public double SpeedupSeconds => Value;
}
