/*
 * Lays out the university's tab from top to bottom: the header card, a well with the income row
 * and the next-tick row, then the note. The labels and the bar are fields because they are placed
 * once here and written to again and again by OnUpdate and RefreshUI.
 */
namespace Brenvik;

public sealed partial class UniversityStatsUI
{
    /// <summary>Given the name of the research that enlarges the archive.</summary>
    private static readonly Term Explanation = new("UniversityUI_Explain");

    /// <summary>
    /// Static because the constructor calls it among the arguments for the base constructor, where
    /// no instance member can be reached yet.
    /// </summary>
    private static CapHeader CreateHeader() =>
        new(SpritesDB.Instance.ResearchPointIcon, Theme.ResearchFill, new Term("UniversityUI_InArchive"));

    private readonly Label incomeText = new(Theme.Figure) { Align = Align.End, Color = Theme.Gain };
    private readonly Label timeUntilNextTickText = new(Theme.Figure) { Align = Align.End };
    private readonly Bar progressBar = new Bar(Theme.Running).Striped();

    /// <summary>
    /// Runs after construction, since it places the Header that the base constructor was given.
    /// </summary>
    private Column BuildLayout()
    {
        progressBar.Grow = 1;
        return new Column(Theme.Gap)
        {
            Name = "UniversityTab",
            Grow = 1,
            Children =
            [
                Header.Card,
                new Well(new Column(Theme.GapSmall)
                {
                    Children =
                    [
                        new InnerRow(Caption("UniversityUI_Income"), incomeText),
                        new InnerRow(Caption("UniversityUI_NextTick"), progressBar, timeUntilNextTickText),
                    ],
                }),
                StatsNote.Create(Sprite.Named("icons/university"), ExplanationText),
            ],
        };
    }

    private static Label Caption(string term) => new(Theme.Caption, new Term(term)) { Grow = 1 };
}
