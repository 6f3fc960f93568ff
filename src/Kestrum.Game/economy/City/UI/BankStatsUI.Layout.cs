/*
 * Builds the bank tab's widgets: a header card for the figures that RefreshUI writes, above a note
 * that explains the bank.
 */
namespace Brenvik;

public sealed partial class BankStatsUI
{
    /// <summary>Given the name of the research that enlarges the vault.</summary>
    private static readonly Term Explanation = new("BankUI_Explain");

    /// <summary>
    /// Static because the constructor calls it for the base class's arguments, before there is an
    /// instance to use.
    /// </summary>
    private static CapHeader CreateHeader() =>
        new(SpritesDB.Instance.CashIcon, Theme.CashFill, new Term("BankUI_InVault"));

    private Column BuildLayout() => new(Theme.Gap)
    {
        Name = "BankTab",
        Grow = 1,
        Children = [Header.Card, StatsNote.Create(Sprite.Named("icons/bank"), ExplanationText)],
    };
}
