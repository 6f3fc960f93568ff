namespace Brenvik;

/// <summary>
/// Tells the player, once for each size of a cap, that earnings have just run into it and which research makes it
/// larger: from then on what is earned beyond it is lost, and a price above it could never be paid. It waits while
/// another message or a screen is up, for as long as the cap stays full, and so speaks only over the map.
/// </summary>
/// <param name="capResearch">The research whose next level lifts the cap.</param>
/// <param name="pointedAt">The saved size of the cap at which it last spoke, and a way to set it.</param>
public sealed class CapFullHint(Term message, Func<ResearchSO> capResearch, Func<double> pointedAt, Action<double> pointAt)
{
    /// <summary>The city's pay against the bank.</summary>
    public static readonly CapFullHint Bank = new(new("Hint_BankFull"), () => CityManagerSO.Instance.CashCapResearch,
        () => PlayerStatsSO.Instance.CashCapPointedAt, cap => PlayerStatsSO.Instance.CashCapPointedAt = cap);

    /// <summary>The university's research points against its archive.</summary>
    public static readonly CapFullHint Archive = new(new("Hint_ArchiveFull"), () => UniversityManagerSO.Instance.CapResearch,
        () => PlayerStatsSO.Instance.ResearchPointsCapPointedAt, cap => PlayerStatsSO.Instance.ResearchPointsCapPointedAt = cap);

    private readonly RunLocal<bool> waiting = new();

    /// <summary>Whether an earning of this size is cut by the cap, as it is in full once the currency stands above it.</summary>
    public static bool Cuts(CurrencySO currency, double earning) => earning > currency.SpaceAvailable;

    /// <param name="cut">Whether the cap has just cut an earning.</param>
    public void TryShow(CurrencySO currency, bool cut)
    {
        waiting.Value = currency.IsAtCap && pointedAt() < currency.Cap && (waiting.Value || cut);
        var larger = capResearch();
        if (!waiting.Value || !TutorialManger.IsDone || TutorialMessageUI.Instance is not { IsOpened: false } window
            || GraphControllerHelper.Instance is not { UIClosed: true } || larger.GetNext() == null)
            return;

        double cap = currency.Cap;
        waiting.Value = false;
        pointAt(cap);
        window.ShowMessageEngineer(() => message.Format($"{currency.FontTag} {currency.FormatAmount(cap)}", larger.Name.Text));
    }
}
