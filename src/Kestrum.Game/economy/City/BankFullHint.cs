namespace Brenvik;

/// <summary>
/// Tells the player, once for each size of the bank, that the city's pay has just filled it and which research makes it
/// larger: from then on that pay is lost, and a price above the cap could never be paid. It waits while another
/// message is up, for as long as the bank stays full.
/// </summary>
public static class BankFullHint
{
    private static readonly Term Message = new("Hint_BankFull");
    private static readonly RunLocal<bool> Waiting = new();

    /// <param name="filled">Whether the sale of this tick is what filled the bank.</param>
    public static void TryShow(CurrencySO cash, bool filled)
    {
        var stats = PlayerStatsSO.Instance;
        Waiting.Value = cash.IsAtCap && stats.CashCapPointedAt < cash.Cap && (Waiting.Value || filled);
        if (!Waiting.Value || !TutorialManger.IsDone || TutorialMessageUI.Instance is not { IsOpened: false } window
            || Asset.Loaded.OfType<CashCapResearchSO>().FirstOrDefault() is not { } vault || vault.GetNext() == null)
            return;

        (Waiting.Value, stats.CashCapPointedAt) = (false, cash.Cap);
        double cap = cash.Cap;
        window.ShowMessageEngineer(() => Message.Format($"{cash.FontTag} {cash.FormatAmount(cap)}", vault.Name.Text));
    }
}
