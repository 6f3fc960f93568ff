namespace Brenvik;

/// <summary>What asks for the rating prompt.</summary>
public enum RatePromptTrigger
{
    ResearchReward = 0,
    MascotLevelUp = 1,
}
