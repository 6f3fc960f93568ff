/*
 * Lets a caller open a research's level table without knowing its level type.
 */
namespace Brenvik;

public interface IResearchWithLevels
{
    void ShowLevelChangesModal();
}
