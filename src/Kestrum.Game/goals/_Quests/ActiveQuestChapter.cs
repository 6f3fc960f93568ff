/*
 * Fixes the generic ActiveData to quest chapters, adding no members itself.
 */
namespace Brenvik;

public sealed class ActiveQuestChapter : ActiveData<QuestChapterSO>;
