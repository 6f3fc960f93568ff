/*
 * Starts a routine that plays one turn per popup, and puts the elements back on request; the
 * defaults give five turns of 0.2 s, about a second.
 */
namespace Brenvik;

/// <summary>Tries out a row of popping elements: the container's stretch, then each element in turn, a short delay apart.</summary>
public sealed class AnimElementsPopup_Test : Component
{
    public float Delay { get; init; } = 0.2f;

    public int NumberOfPopups { get; init; } = 5;

    public IReadOnlyList<Feedback?> PlayersPopup { get; init; } = [];

    public Feedback? PlayerContainerStretch { get; init; }

    public void TestAnimation()
    {
        if (!Node.IsInScene)
        {
            Log.Warning("Test animacji działa tylko w uruchomionej grze!");
            return;
        }

        StartRoutine(PopUp());
    }

    public void RestoreAnimationInitialValues()
    {
        foreach (var player in PlayersPopup)
            player?.Restore();
    }

    private IEnumerator<Wait> PopUp()
    {
        for (int i = 0; i < NumberOfPopups; i++)
        {
            PlayerContainerStretch?.Play();
            // Gives null past the end of the list, so with 5 popups and 3 players the last two
            // turns play only the container's stretch.
            PlayersPopup.ElementAtOrDefault(i)?.Play();
            yield return Wait.Seconds(Delay);
        }
    }
}
