namespace Kestrum.Tools.Autoplay;

/// <summary>A time when the player has the game open.</summary>
/// <param name="Day">Counted from 1, the day of the first start.</param>
/// <param name="Index">Counted from 0 over the whole campaign.</param>
internal sealed record Sitting(int Day, int Index, DateTime Start, TimeSpan Length)
{
    public DateTime End => Start + Length;
}
