/*
 * Holds the typed levels behind the untyped ResearchSO and answers its lookups by index.
 * Registering the save handlers also links each level back to this research. Validate reports
 * content faults one by one instead of stopping at the first.
 */
namespace Brenvik;

/// <summary>A research over levels of one kind.</summary>
public abstract class ResearchSO<TUpgrade> : ResearchSO
    where TUpgrade : ResearchLevel
{
    // An array, because buildings look their level up many times in every tick.
    private readonly TUpgrade[] levels = [];

    public required IReadOnlyList<TUpgrade> Levels
    {
        get => levels;
        // Copies the given list, so later changes to it do not reach the levels.
        init => levels = [.. value];
    }

    public sealed override int LevelsCount => levels.Length;

    /// <summary>
    /// As uint, -1 becomes 4294967295, so one comparison turns away both negative and too large
    /// indexes; a locked research thus gets null.
    /// </summary>
    public sealed override TUpgrade? GetLevel(int index) => (uint)index < levels.Length ? levels[index] : null;

    public sealed override TUpgrade? GetCurrent() => GetLevel(CurrentLevel);

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        SyncLevelDomains();
    }

    public void SyncLevelDomains()
    {
        foreach (var level in levels)
            level.Research = this;
    }

    protected override IEnumerable<ContentProblem> Validate()
    {
        // No override passes, but an explicit -1 is reported, since GetLevel finds nothing there.
        if (StartingLevelOverride is { } start && GetLevel(start) == null)
            yield return Problem("startingLevelOverride", "there is no such level");

        foreach (var (index, needed) in GlobalRequirements.Index())
        {
            // Levels count from 0, so requiring level 3 of a research with three levels is
            // reported.
            if (needed is ResearchLevelRequirement { TargetResearch: var research, RequiredLevel: var level }
                && research.GetLevel(level) == null)
                yield return Problem($"globalRequirements[{index}]", $"{research} has no level {level}");
        }

        foreach (var (index, level) in levels.Index())
        {
            foreach (string fault in level.Faults())
                yield return Problem($"levels[{index}]", fault);
        }
    }
}
