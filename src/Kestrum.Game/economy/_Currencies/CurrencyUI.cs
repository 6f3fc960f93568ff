/*
 * Keeps a label in step with one currency by listening to its events while enabled. A change
 * rewrites the figure and its colour, then raises the matching event and shows a floating text
 * taken from the pool. Refreshes without a real change go through the same handler with an amount
 * of 0, which stops after the label.
 */
namespace Brenvik;

/// <summary>A currency's amount on the HUD, red at the cap, with a floating text for every change.</summary>
public sealed partial class CurrencyUI(CurrencySO currency, Label amountText, AnimatedButton? getGoToActionButton = null)
    : Component
{
    public event Action? OnCapReached;

    /// <summary>Raised with the signed amount, as "+" and the currency's tag before it.</summary>
    public event Action<string>? OnCurrencyEarned;

    public event Action<string>? OnCurrencySpent;

    /// <summary>Raised by a click on the counter, to lead to where more is earned.</summary>
    public event Action? OnCurrencyGetGoToAction;

    public bool IsCappedCurrency { get; init; }

    public Color CappedColor { get; init; } = new(1, 0, 0);

    public Color NotCappedColor { get; init; } = Color.White;

    public void OnCurrencyChanged(double amount, CurrencyChangeType changeType)
    {
        amountText.Text = currency.ToString(showFontTag: false);
        amountText.Color = currency.IsAtCap ? CappedColor : NotCappedColor;
        // A save being loaded or a language switch ends here, with the label rewritten but no
        // event raised and no text floated.
        if (amount == 0 || changeType == CurrencyChangeType.SilentlyChanged)
            return;

        string value = currency.FontTag + currency.FormatAmount(amount);
        string message;
        if (changeType == CurrencyChangeType.Spent)
        {
            OnCurrencySpent?.Invoke("-" + value);
            // The colour tag goes only into the floating text; listeners of the event get the
            // plain "-" and value.
            message = SpriteFont.ColorRed + "-" + value;
        }
        else
        {
            OnCurrencyEarned?.Invoke("+" + value);
            message = "+" + value;
        }

        // A pool without templates returns null, and then the change simply floats no text.
        PoolDB.Instance.CurrencyChangeTextPool.Next()?.Show(message, Node, Vector2.Zero);
    }

    /// <summary>
    /// Comes instead of OnCurrencyChanged when nothing could be added, so the figure still holds
    /// and only the colour is set.
    /// </summary>
    public void OnCurrencyCapped()
    {
        amountText.Color = CappedColor;
        OnCapReached?.Invoke();
    }

    public void OnGetGoToActionButtonClicked()
    {
        OnCurrencyGetGoToAction?.Invoke();
        Log.Info("OnGetGoToActionButtonClicked");
    }

    protected override void OnCreate() => getGoToActionButton?.OnClick += OnGetGoToActionButtonClicked;

    protected override void OnDestroy() => getGoToActionButton?.OnClick -= OnGetGoToActionButtonClicked;

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(Rewrite);
        currency.OnCurrencyChanged += OnCurrencyChanged;
        currency.OnCurrencyCapped += OnCurrencyCapped;
        // Catches up with whatever changed while this was disabled and not subscribed.
        OnCurrencyChanged(0, CurrencyChangeType.SilentlyChanged);
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(Rewrite);
        currency.OnCurrencyChanged -= OnCurrencyChanged;
        currency.OnCurrencyCapped -= OnCurrencyCapped;
    }

    private void Rewrite() => OnCurrencyChanged(0, CurrencyChangeType.SilentlyChanged);
}
