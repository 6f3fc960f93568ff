/*
 * Holds the grid of one research tree as an asset, from which the research screen places its
 * cards, and reports cells that lie outside the grid or collide.
 */
namespace Brenvik;

/// <summary>Where each card of one research tree stands, and which card its line comes from.</summary>
public sealed class ResearchTreeLayoutSO : Asset
{
    public required int Columns { get; init; }

    public required IReadOnlyList<ResearchTreeCell> Cards { get; init; }

    /// <summary>
    /// Rows count from 0, so a highest row of 4 gives 5.
    /// </summary>
    public int Rows => Cards.Count == 0 ? 0 : Cards.Max(card => card.Row) + 1;

    protected override IEnumerable<ContentProblem> Validate()
    {
        foreach (var card in Cards.Where(card => card.Column < 0 || card.Column >= Columns || card.Row < 0))
            yield return Problem("cards", $"the cell of {card.Research} lies outside the tree");
        // A cell held by three cards gives one problem, which names the first and the last.
        foreach (var twice in Cards.GroupBy(card => (card.Row, card.Column)).Where(cell => cell.Count() > 1))
            yield return Problem("cards", $"{twice.First().Research} and {twice.Last().Research} share a cell");
    }
}
