namespace Kestrum.Tools.Autoplay;

/// <summary>How a player who sold everything and spent every currency got back to the income it had.</summary>
/// <param name="Left">What was left after the spending.</param>
/// <param name="Best">The best income it reached, as a recent mean.</param>
/// <param name="Played">Time with the game open until it was back, if it got back.</param>
/// <param name="Sittings">Sittings begun until then, or in all.</param>
/// <param name="Deeds">What the player did last, to tell where it got stuck.</param>
/// <param name="Climb">The income, buildings and cash at the end of each sitting, to tell how fast it climbed and what held it.</param>
internal sealed record Recovery(int Chapter, double Target, string Left, double Best, TimeSpan? Played, int Sittings, IReadOnlyList<string> Deeds, IReadOnlyList<string> Climb)
{
    public bool Holds => Played != null;
}
