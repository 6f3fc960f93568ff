/*
 * Builds one table row per level and hands the rows to the modal. Each row compares a level with
 * the one before it, and each detail item becomes one line of text.
 */
using static System.FormattableString;

namespace Brenvik;

// The table of what each level gives.
public abstract partial class ResearchSO : IResearchWithLevels
{
    public void ShowLevelChangesModal() => ShowLevelChangesModal(null);

    /// <param name="note">A line put before the description, such as what must be researched first.</param>
    public void ShowLevelChangesModal(string? note)
    {
        string description = note == null ? Description.Text : $"{note}\n{Description.Text}";
        // Without a modal the call only logs a warning, so callers need no check.
        if (InfoTableModalUI.Instance is { } table)
            table.Show(Name.Text, description, LocalizedTerms.General_Lv, LocalizedTerms.General_Effect, BuildLevelRows());
        else
            Log.Warning("InfoTableModalUI.Instance is missing - cannot show research levels modal.");
    }

    /// <summary>
    /// A research without levels still gives one row, numbered 0.
    /// </summary>
    public List<InfoTableRowData> BuildLevelRows() =>
        LevelsCount == 0 ? [new("0", "No levels")] : [.. Enumerable.Range(0, LevelsCount).Select(LevelRow)];

    private static string Line(RewardDetailItem row) =>
        row.HasOldValue ? $"{row.Description}: {row.Difference} | Total: {row.NewValue}" : $"{row.Description}: {row.NewValue}";

    /// <summary>
    /// Index 0 is shown as level 1 and compared with GetLevel(-1), which is null. The index stays
    /// below LevelsCount, so the level itself exists.
    /// </summary>
    private InfoTableRowData LevelRow(int index) => new(
        Invariant($"{LocalizedTerms.General_Lv} {index + 1}"),
        string.Join('\n', GetLevel(index)!.GetDetailItems(GetLevel(index - 1)).Select(Line).DefaultIfEmpty("No details")));
}
