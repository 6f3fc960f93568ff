namespace Kestrum.Tools.Autoplay;

/// <summary>A chapter claimed, with how the player stood then.</summary>
internal sealed record ChapterClaim(int Number, int Day, DateTime At, double IncomePerSecond, int Buildings, int Islands);
