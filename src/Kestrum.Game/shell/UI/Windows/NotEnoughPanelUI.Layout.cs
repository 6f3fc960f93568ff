/*
 * Holds the controls of the panel and arranges them in a modal window: a picture, a table of three
 * cost columns, an explanation and the purchase button. BuildLayout reads purchaseButton, which
 * has no initializer here, so the constructor has to assign it from PurchaseButton first. The cost
 * columns start with a heading only; each call of CostColumn.Show fills one anew, reusing the
 * labels in its two pools and adding to them when they run short.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class NotEnoughPanelUI
{
    private const float PurchaseHeight = 172;

    private readonly Term notEnoughLoc = new("NotEnough_Title");
    private readonly Label titleText = new(Theme.Title);
    private readonly Label yourPriceText = Buttons.Caption();
    private readonly Image picture = new(Theme.IconLarge, Sprite.Named("rewards/coins"));
    private readonly CostColumn youNeed = new("NotEnough_YouNeed");
    private readonly CostColumn youHave = new("NotEnough_YouHave");
    private readonly CostColumn missing = new("NotEnough_Missing");
    private readonly AnimatedButton purchaseButton;
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();
    private readonly View view;

    private View BuildLayout()
    {
        var explain = new Label(Theme.Small, new Term("NotEnough_Explain")) { Wrap = true, Align = Align.Centre };
        var table = new Well(new Row(Theme.GapSmall) { Children = [youNeed.Root, youHave.Root, missing.Root] });
        return Views.Modal(
            backdropButton.Button,
            new Window(titleText, closeButton, new Column(Theme.Gap)
            {
                Padding = Theme.WindowPadding,
                Children = [picture, table, explain, purchaseButton.Button],
            }));
    }

    private static AnimatedButton PurchaseButton(Label caption)
    {
        var button = Buttons.Wide(ButtonColor.Green, caption, PurchaseHeight);
        button.Button.Name = "Purchase";
        return button;
    }

    /// <summary>
    /// One column of amounts under its heading, a plus between two of them. Its rows are made when first needed and
    /// hidden, not destroyed.
    /// </summary>
    private sealed class CostColumn(string heading)
    {
        private readonly List<Label> rows = [];
        private readonly List<Label> separators = [];

        public Column Root { get; } = new(Theme.GapSmall)
        {
            Grow = 1,
            Children = [new Label(Theme.Small, new Term(heading)) { Align = Align.Centre }],
        };

        /// <summary>
        /// Costs without a currency are skipped and not counted, so a plus stands only between two
        /// amounts. For three costs with currencies, shown goes 0, 1, 2: row 0, plus 0, row 1, plus
        /// 1, row 2.
        /// </summary>
        public void Show(IReadOnlyList<Cost> costs, bool color)
        {
            // Everything is hidden first, or a list shorter than the last one would leave old
            // amounts on show.
            foreach (var widget in rows.Concat(separators))
                widget.Active = false;

            int shown = 0;
            foreach (var cost in costs.Where(cost => cost.Currency != null))
            {
                // The first amount has no plus before it, so the separators run one index behind
                // the rows.
                if (shown > 0)
                    Take(separators, shown - 1, () => new Label(Theme.Small, "+") { Align = Align.Centre }).Text = "+";

                Take(rows, shown++, () => new Label(Theme.Figure) { Align = Align.Centre }).Text = cost.ToString(color);
            }
        }

        /// <summary>Rows and separators are added in the order of use, so that they stand in that order.</summary>
        private Label Take(List<Label> pool, int index, Func<Label> make)
        {
            // Show counts up from 0 without gaps, so index never exceeds pool.Count and one new
            // label is enough.
            if (index == pool.Count)
            {
                pool.Add(make());
                Root.Add(pool[index]);
            }

            pool[index].Active = true;
            return pool[index];
        }
    }
}
