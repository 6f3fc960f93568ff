namespace Kestrum.Tools.Plot;

/// <summary>How the player stood at a moment of a campaign.</summary>
/// <param name="Day">Days since the midnight before the first start.</param>
internal sealed record Sample(double Day, double IncomePerSecond, int Chapters);
