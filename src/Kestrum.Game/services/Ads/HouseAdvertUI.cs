using System.Globalization;

namespace Brenvik;

/// <summary>
/// The house advert: the archipelago grows island by island while a countdown runs to the reward. It can be closed at
/// any time; only one that ran to the end has been watched.
/// </summary>
public sealed partial class HouseAdvertUI : LatestComponent<HouseAdvertUI>
{
    /// <summary>In real seconds, so a game running slow or fast does not stretch it.</summary>
    public const float Length = 15;

    private readonly Label countdown = new(Theme.Heading) { SmallestScale = 0.7f };
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly Feedback closeAttention = new(Animations.Pulse);
    private readonly View view;
    private double startedAt;
    private Action? watched;
    private Action? closed;

    private HouseAdvertUI()
    {
        view = BuildLayout();
        view.Attach(this);
        closeButton.OnClick += Close;
    }

    public bool IsPlaying => closed != null;

    /// <summary>The placement that asked for the advert now showing.</summary>
    public string Placement { get; private set; } = "";

    public static ScreenCanvas Create() => new HouseAdvertUI().Canvas();

    /// <param name="watched">Called when the advert has run to its end.</param>
    /// <param name="closed">Called when the player has closed it, before the end or after.</param>
    public void Play(string placement, Action watched, Action closed)
    {
        (Placement, this.watched, this.closed, startedAt) = (placement, watched, closed, Time.Real);
        foreach (var islet in islets)
            islet.Active = false;
        ShowCountdown();
        view.Show();
    }

    /// <summary>What the player does with the close button.</summary>
    public void Close()
    {
        var wasClosed = closed;
        (watched, closed) = (null, null);
        view.Hide();
        wasClosed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        double played = Time.Real - startedAt;
        for (int i = 0; i < islets.Length; i++)
            islets[i].Active |= played >= i * Length / (islets.Length + 1);

        ShowCountdown();
        if (played >= Length && watched is { } reward)
        {
            watched = null;
            closeAttention.Play();
            reward();
        }
    }

    private void ShowCountdown()
    {
        double left = Length - (Time.Real - startedAt);
        countdown.Text = left > 0
            ? LocalizedTerms.Advert_RewardIn.Replace("{0}", Math.Ceiling(left).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            : LocalizedTerms.Advert_RewardEarned;
        countdown.Color = left > 0 ? Theme.Heading.Color : Theme.Gain;
    }
}
