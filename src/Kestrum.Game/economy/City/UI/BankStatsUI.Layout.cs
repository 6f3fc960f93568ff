namespace Brenvik;

public sealed partial class BankStatsUI
{
    /// <summary>Given the name of the research that enlarges the vault.</summary>
    private static readonly Term Explanation = new("BankUI_Explain");

    private readonly CapHeader header = new(SpritesDB.Instance.CashIcon, Theme.CashFill, new Term("BankUI_InVault"));
    private readonly Label explanation = new(Theme.Body) { Grow = 1, Wrap = true };

    private Column BuildLayout() => new(Theme.Gap)
    {
        Name = "BankTab",
        Grow = 1,
        Children = [header.Card, StatsNote.Create(Sprite.Named("icons/bank"), explanation)],
    };
}
