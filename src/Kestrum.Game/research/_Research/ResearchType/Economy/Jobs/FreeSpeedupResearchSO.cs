/*
 * Gives the current level's speedup seconds, or the base of FreeSpeedupSO while locked.
 */
namespace Brenvik;

public sealed class FreeSpeedupResearchSO : EconomyResearchSO<FreeSpeedupTimeResearchLevel>
{
    public FreeSpeedupResearchSO() => ValueBeforeResearch = FreeSpeedupSO.BaseSpeedupSeconds;

    public double SpeedupSeconds => Value;
}
