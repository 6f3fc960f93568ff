namespace Brenvik;

/// <summary>
/// The HUD's strip of offers, one button each and at most <see cref="MaxButtons"/>. It checks every
/// <see cref="PollInterval"/> seconds, and rebuilds when the number of offers or the first of them changes.
/// </summary>
public sealed class OfferHudContainerUI : Component
{
    private readonly RowPool<OfferHudButtonUI> buttons;
    private Routine? poll;

    private OfferHudContainerUI(Column container) => buttons = new RowPool<OfferHudButtonUI>(container, OfferHudButtonUI.Create);

    public float PollInterval { get; init; } = 1;

    public int MaxButtons { get; init; } = 2;

    public IEnumerable<OfferHudButtonUI> Buttons => buttons.Rows.Where(button => button.Node.Active);

    public static Column Create(Anchor anchor, Insets margin)
    {
        var column = new Column(Theme.Gap) { Anchor = anchor, Margin = margin };
        column.Attach(new OfferHudContainerUI(column));
        return column;
    }

    public void Rebuild() =>
        buttons.Show(OfferManagerSO.Instance.GetAvailableOffers().Take(MaxButtons), (button, offer) => button.SetProduct(offer));

    protected override void OnEnable()
    {
        OfferManagerSO.Instance.OnAvailableOffersChanged += Rebuild;
        Rebuild();
        poll = StartRoutine(Poll(PollInterval));
    }

    protected override void OnDisable()
    {
        OfferManagerSO.Instance.OnAvailableOffersChanged -= Rebuild;
        poll?.Stop();
        poll = null;
    }

    private static IEnumerator<Wait> Poll(float interval)
    {
        while (true)
        {
            OfferManagerSO.Instance.EvaluateOffers();
            yield return Wait.Seconds(interval);
        }
    }
}
