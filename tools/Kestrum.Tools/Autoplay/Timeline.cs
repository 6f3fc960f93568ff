namespace Kestrum.Tools.Autoplay;

/// <summary>What the campaign got to: the moments reached, the chapters claimed, and the last day played.</summary>
/// <param name="OpenChapter">The chapter being played when the campaign ended, if any.</param>
/// <param name="End">The clock's time when the campaign ended.</param>
internal sealed record Timeline(IReadOnlyList<Reached> Moments, IReadOnlyList<ChapterClaim> Claims, int? OpenChapter, int LastDay, DateTime End);
