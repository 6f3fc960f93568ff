namespace Brenvik;

/// <summary>One mark for each step of rarity, filled up to the job's: one for Basic, all six for Legendary.</summary>
public sealed class RarityMarks
{
    private const float MarkSize = 40;

    private readonly Sprite filled;
    private readonly Sprite empty;
    private readonly Image[] marks;

    public RarityMarks(Sprite filled, Sprite empty)
    {
        (this.filled, this.empty) = (filled, empty);
        marks = [.. Enum.GetValues<ContractRarity>().Select(_ => new Image(MarkSize))];
        Widget = new Row(2) { Children = marks };
    }

    public Row Widget { get; }

    public void Show(ContractRarity rarity)
    {
        for (int i = 0; i < marks.Length; i++)
            marks[i].Sprite = i <= (int)rarity ? filled : empty;
    }
}
