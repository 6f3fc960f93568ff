namespace Brenvik;

/// <summary>How full a capped currency is. It follows the amount and the research that raises the cap.</summary>
public sealed class CurrencyCapSliderUI(Slider slider, CurrencySO currencySO, ResearchSO? capResearch = null) : Component
{
    protected override void OnEnable()
    {
        currencySO.OnCurrencyChanged += OnCurrencyChanged;
        capResearch?.OnUpgraded += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        currencySO.OnCurrencyChanged -= OnCurrencyChanged;
        capResearch?.OnUpgraded -= Refresh;
    }

    private void OnCurrencyChanged(double amount, CurrencyChangeType changeType) => Refresh();

    private void Refresh() => slider.Value = (float)(currencySO.Amount / currencySO.Cap);
}
