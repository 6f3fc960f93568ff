using System.Diagnostics.CodeAnalysis;
using static System.FormattableString;

namespace Brenvik;

/// <summary>
/// A level of a research, reached at once with that level's own rewards. A research that is already there or beyond
/// keeps its level.
/// </summary>
public sealed class ResearchLevelReward : Reward
{
    public ResearchLevelReward()
    {
    }

    /// <param name="level">Counted from 0.</param>
    [SetsRequiredMembers]
    public ResearchLevelReward(ResearchSO research, int level) => (ResearchSo, ResearchLevel) = (research, level);

    public required ResearchSO ResearchSo { get; set; }

    /// <summary>Counted from 0.</summary>
    public int ResearchLevel { get; set; }

    public override Sprite IconSmall => SpritesDB.Instance.LevelIcon;

    public override Sprite IconLarge => ResearchSo.Icon;

    public override string Description => ResearchSo.Name.Text;

    public override string ShortDescription => Description;

    public override string Value => Invariant($"{LocalizedTerms.General_Lv} {ResearchLevel + 1}");

    /// <summary>Comes after everything else that is given with it.</summary>
    public override int DisplayOrder => 100;

    public override bool HasDetails => true;

    /// <summary>What the level changes, against the level before it.</summary>
    public override IEnumerable<RewardDetailItem> Details =>
        ResearchSo.GetLevel(ResearchLevel)?.GetDetailItems(ResearchSo.GetLevel(ResearchLevel - 1)) ?? [];

    /// <summary>Skips the levels on the way, and their rewards.</summary>
    public override void Grant()
    {
        if (ResearchSo.CurrentLevel < ResearchLevel)
            ResearchSo.ForceUnlock(ResearchLevel);
    }
}
