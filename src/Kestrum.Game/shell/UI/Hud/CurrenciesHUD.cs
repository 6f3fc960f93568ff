namespace Brenvik;

/// <summary>The three counters along the top of the HUD, which a screen may hide or show one by one.</summary>
public sealed partial class CurrenciesHUD : LatestComponent<CurrenciesHUD>
{
    private readonly Widget coinCurrencyUI;
    private readonly Widget researchPointsCurrencyUI;
    private readonly Widget cashCurrencyUI;

    private CurrenciesHUD(Widget cash, Widget researchPoints, Widget coins) =>
        (cashCurrencyUI, researchPointsCurrencyUI, coinCurrencyUI) = (cash, researchPoints, coins);

    public void ShowCoinCurrencyUI() => coinCurrencyUI.Active = true;

    public void ShowResearchPointsCurrencyUI() => researchPointsCurrencyUI.Active = true;

    public void ShowCashCurrencyUI() => cashCurrencyUI.Active = true;

    public void HideAllCurrenciesUI() => coinCurrencyUI.Active = researchPointsCurrencyUI.Active = cashCurrencyUI.Active = false;
}
