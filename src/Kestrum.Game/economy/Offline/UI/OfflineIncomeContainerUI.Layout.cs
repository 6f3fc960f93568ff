/*
 * Builds one currency's row and the component that drives it out of the same objects. `Create`
 * makes the light players first, hands them to the component and attaches each to the coloured box
 * of one light, so playing entry i of the list brings up light i of the strip. The note under the
 * name is kept as a term, and its text is written again from that term when the language changes.
 */
namespace Brenvik;

public sealed partial class OfflineIncomeContainerUI
{
    /// <summary>
    /// Each light stands for a tenth of the cap: a row 37% full starts with 3 lit, as the fill is
    /// rounded down to whole lights.
    /// </summary>
    public const int Lights = 10;

    private const float LightHeight = 40;
    private const float LightGap = 10;
    private const float LightOnSeconds = 0.18f;

    private readonly Label note = new(Theme.Small) { Grow = 1 };
    private Term about;
    private Term shownNote;

    private OfflineIncomeContainerUI(Label valueText, List<Feedback> lights, Feedback stretch) =>
        (this.valueText, elementPlayers, containerStretchPlayer) = (valueText, lights, stretch);

    /// <summary>A row of <see cref="Lights"/> lights in the currency's colour.</summary>
    /// <param name="term">The currency's name.</param>
    /// <param name="noteTerm">What earned it.</param>
    public static (Widget Card, OfflineIncomeContainerUI Row) Create(string name, Sprite icon, Term term, Term noteTerm, Color colour)
    {
        var value = new Label(Theme.Title) { Align = Align.End, Color = Theme.Gain }.Shadowed();
        // Made into a list at once, because it is gone through again for the strip below; a lazy
        // query would make new players there, and the row would play ones attached to no light.
        var lights = Enumerable.Range(0, Lights).Select(_ => new Feedback(LightOn)).ToList();
        var stretch = new Feedback(Motions.Punch(1.03f, 0.08f));
        var row = new OfflineIncomeContainerUI(value, lights, stretch) { about = noteTerm };
        row.ShowFull(false, default);
        var card = new Card(new Column(Theme.Gap)
        {
            Children =
            [
                new Row(Theme.Gap)
                {
                    Children =
                    [
                        new Image(Theme.IconMedium, icon),
                        new Column(4) { Grow = 1, Children = [new Label(Theme.Caption, term), row.note] },
                        value,
                    ],
                },
                new Row(LightGap) { Children = [.. lights.Select(light => Light(light, colour))] },
            ],
        })
        {
            Name = name,
            Components = [row, stretch, new LanguageFollower(row.WriteNote)],
        };
        return (card, row);
    }

    /// <summary>Under the currency's name: what earned it, or, when there was no room, that its store is full.</summary>
    public void ShowFull(bool full, Term fullText)
    {
        (shownNote, note.Color) = full ? (fullText, Theme.Output) : (about, Theme.Small.Color);
        WriteNote();
    }

    private void WriteNote() => note.Text = shownNote.Text;

    /// <summary>Dark at rest; playing it brings up its colour with a little jump.</summary>
    private static Widget Light(Feedback player, Color colour) => new()
    {
        Grow = 1,
        Height = LightHeight,
        Children =
        [
            new Box(Theme.Panels.Track),
            new Box(Theme.Panels.BarFill(colour)) { Alpha = 0, Components = [player] },
        ],
    };

    /// <summary>
    /// The jump goes out and back in 0.09 seconds each, so it ends with the 0.18-second fade and
    /// leaves the light at the scale it had.
    /// </summary>
    private static Sequence LightOn(Node light) => new Sequence(light)
        .Append(light.FadeTo(1, LightOnSeconds))
        .Join(light.ScaleTo(light.Scale * 1.15f, LightOnSeconds / 2).Looped(2, LoopType.Yoyo));
}
