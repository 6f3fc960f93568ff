/*
 * Lays the rewards of a batch out on cards, three to a row, and reveals them in turn. Show fills
 * the cards while they are hidden, turns the panel on and starts ShowCardsWithDelay; Hide stops
 * that routine wherever it is. Cards and rows are kept for later batches, and ActiveCardCount
 * tells how many cards the current one uses.
 */
namespace Brenvik;

/// <summary>The end of a batch of several rewards: all of them together, the cards coming in one by one.</summary>
public sealed class SummaryViewUI : Component
{
    private const int CardsPerRow = 3;

    private readonly Column cardContainer = new(Theme.Gap) { Align = Align.Centre };
    private readonly List<SummaryRewardCardUI> cards = [];
    private readonly List<Row> rows = [];
    /// <summary>
    /// Null while no reveal is running.
    /// </summary>
    private Routine? cardReveal;

    private SummaryViewUI()
    {
    }

    public event Action? OnShow;

    public event Action? OnHide;

    /// <summary>Seconds of game time between one card and the next.</summary>
    public float CardShowDelay { get; init; } = 0.1f;

    public int ActiveCardCount { get; private set; }

    public bool IsOpen => Node.Active;

    public static SummaryViewUI Create()
    {
        var panel = new SummaryViewUI();
        return panel.BuildLayout().Attach(panel);
    }

    public void Show(RewardSequence? sequence)
    {
        if (sequence is not { TotalCount: > 0 })
            return;

        SetupCards(sequence.Rewards);
        Node.Active = true;
        OnShow?.Invoke();
        // A second Show without a Hide between would otherwise leave two reveals running over the
        // same cards.
        cardReveal?.Stop();
        cardReveal = StartRoutine(ShowCardsWithDelay());
    }

    public void Hide()
    {
        cardReveal?.Stop();
        cardReveal = null;
        OnHide?.Invoke();
        Node.Active = false;
    }

    /// <summary>Fills a card for each reward and keeps them all hidden, for the reveal.</summary>
    public void SetupCards(IReadOnlyList<Reward> rewards)
    {
        // Covers cards left from a larger batch: after five rewards, a batch of two leaves the
        // last three hidden.
        cards.ForEach(card => card.Node.Active = false);
        ActiveCardCount = rewards.Count;
        for (int i = 0; i < rewards.Count; i++)
        {
            // Cards are added one at a time, so card i stays in row i / 3; the fourth, at index 3,
            // opens row 1.
            if (i == cards.Count)
                cards.Add(CardInRow(i / CardsPerRow));
            cards[i].SetData(rewards[i]);
        }

        // Four rewards keep rows 0 and 1, since 0 and 3 are below 4, and turn off a row 2 left
        // from before.
        for (int i = 0; i < rows.Count; i++)
            rows[i].Active = i * CardsPerRow < rewards.Count;
    }

    private IEnumerator<Wait> ShowCardsWithDelay()
    {
        for (int i = 0; i < ActiveCardCount; i++)
        {
            var card = cards[i].Node;
            card.Active = true;
            card.Scale = new Vector2(0.6f);
            card.ScaleTo(1, 0.25f, Ease.OutBack);
            // No wait follows the last card, so five cards are out after about 0.4 seconds.
            // Without a delay they all come at once.
            if (CardShowDelay > 0 && i < ActiveCardCount - 1)
                yield return Wait.Seconds(CardShowDelay);
        }

        cardReveal = null;
    }

    private SummaryRewardCardUI CardInRow(int row)
    {
        while (rows.Count <= row)
            rows.Add(cardContainer.Add(new Row(Theme.Gap) { Justify = Align.Centre }));

        var card = SummaryRewardCardUI.Create();
        card.Node.Active = false;
        rows[row].Add(card.Node);
        return card;
    }

    private Column BuildLayout() => new Column(Theme.Margin * 2)
    {
        Name = "RewardSummary",
        Anchor = Anchor.Centre,
        Width = RewardStage.ContentWidth,
        Align = Align.Centre,
        Active = false,
        Children = [RewardStage.Ribbon(RewardStage.RibbonText(new Term("General_Rewards"))), cardContainer],
    };
}
