namespace Brenvik;

/// <summary>Saved by value; a task only ever moves down this list, unless its whole chapter is reset.</summary>
public enum QuestTaskState
{
    Available = 0,
    Completed = 1,
    Claimed = 2,
}
