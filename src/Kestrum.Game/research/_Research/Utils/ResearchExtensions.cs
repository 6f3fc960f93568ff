namespace Brenvik;

public static class ResearchExtensions
{
    /// <summary>None without a current level of that kind.</summary>
    public static TLevel? Current<TLevel>(this ResearchSO? research)
        where TLevel : ResearchLevel => (research as ResearchSO<TLevel>)?.GetCurrent();
}
