using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>One task of a chapter: a goal of its own and what reaching it gives.</summary>
public sealed class QuestTaskData
{
    /// <summary>The key of its saved record: 32 lower-case hexadecimal digits. Never change one.</summary>
    [RegularExpression("^[0-9a-f]{32}$")]
    public required string TaskId { get; set; }

    public Requirement? Requirement { get; init; }

    public Reward? Reward { get; init; }

    public QuestTaskState State { get; set; }

    /// <summary>Where an incremental goal counts from: its value when the chapter opened.</summary>
    public double StartValue { get; set; }

    public bool StartValueInitialized { get; set; }

    public void InitializeStartValue(double startValue)
    {
        if (Requirement is { IsIncremental: true } requirement)
            requirement.SetStartValue(startValue);
    }

    /// <summary>The goal, with how far it has got while it is open and its target once it is reached.</summary>
    /// <exception cref="ArgumentException">The state is none of the three.</exception>
    public string GetProgressDescription()
    {
        var progress = State switch
        {
            QuestTaskState.Available => Requirement?.ProgressValueDisplay,
            QuestTaskState.Completed or QuestTaskState.Claimed => Requirement?.TargetValueDisplay,
            _ => throw new ArgumentException($"Invalid quest task state: {(int)State}"),
        };
        return $"{Requirement?.SimpleDescription} [{progress}]";
    }

    public double GetProgress() => Requirement?.Progress ?? 0;

    public void GenerateNewId() => TaskId = NewId();

    public static string NewId() => Guid.NewGuid().ToString("N");

    /// <summary>Back to a task never begun.</summary>
    internal void Reset()
    {
        (State, StartValue, StartValueInitialized) = (QuestTaskState.Available, 0, false);
    }
}
