namespace Kestrum.Tools.Autoplay;

/// <summary>The moments of the campaign whose timing the pacing asks for.</summary>
internal enum Moment
{
    FirstTurbine,
    TutorialOver,
    FirstGenerator,
    OfflineEarnings,
    FirstChapter,
    SecondIsland,
    LastChapter,
}
