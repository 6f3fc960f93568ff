namespace Brenvik;

/// <summary>The texts and pictures that make a row of timed jobs the university's or the bank's.</summary>
public sealed record TimedJobsPanelTexts(
    Term Title,
    Term NewIn,
    Term ComeBackIn,
    Term InProgress,
    Sprite RefreshIcon,
    string RefreshTitle,
    string RefreshQuestion);
