/*
 * Checks the layout of rows, columns, texts, lists and sheets on a display of 1080 by 1920 with y
 * counted upwards. Tests show a tree and read ScreenRect straight after a change, without stepping
 * a frame, so the layout has to be brought up to date by the read itself. The last test compares a
 * tree that is read between random changes with one that is read only at the end.
 */
using Brenvik;
using CsCheck;

namespace Kestrum.Tests.Engine.Interface;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_at_once_around_a_hidden_child()
    {
        Widget icon =
            new() { Width = 100, Height = 50 }, one = new() { Grow = 1, Height = 80 }, two = new() { Grow = 2, Height = 20 };
        var row = new Row(10) { Anchor = Anchor.TopEdge, Margin = 20, Padding = 10, Children = [icon, one, two] };
        Sandbox.Show(row);

        Assert.Equal(new Rect(20, 1800, 1040, 100), row.ScreenRect);
        Assert.Equal(new Rect(30, 1825, 100, 50), icon.ScreenRect);
        // The row is 1040 wide. Less padding, the icon and two gaps of 10, 900 is left and shared
        // 1 to 2, so this child gets 600 and starts at 30 + 100 + 10 + 300 + 10 = 450.
        Assert.Equal(new Rect(450, 1840, 600, 20), two.ScreenRect);

        one.Active = false;
        // Without the hidden child one gap goes too, leaving 1020 - 100 - 10 = 910. The icon is
        // now the tallest, so the row shrinks from 100 to 70 and the centre line rises.
        Assert.Equal(new Rect(140, 1855, 910, 20), two.ScreenRect);
    }

    [Theory]
    [InlineData(4, 236)]
    [InlineData(5, 184)]
    [InlineData(9, 91.56f)]
    public void A_row_narrows_its_fixed_children_alike_when_they_do_not_fit_and_none_lies_past_its_end(int count, float width)
    {
        var buttons = Enumerable.Range(0, count).Select(_ => new Widget { Width = 236, Height = 172 }).ToArray();
        var row = new Row(24) { Anchor = Anchor.BottomEdge, Margin = 32, Justify = Align.Centre, Children = buttons };
        Sandbox.Show(row);

        // The row has 1080 - 2 * 32 = 1016. Four buttons of 236 and three gaps of 24 fit exactly;
        // five must share 1016 - 96 = 920, which is 184 each.
        Assert.All(buttons, button => Assert.Equal(width, button.ScreenRect.Width, 0.5));
        Assert.InRange(buttons[^1].ScreenRect.Max.X, 0, 1048.01f);
        Assert.All(buttons.Skip(1).Zip(buttons), pair => Assert.Equal(24, pair.First.ScreenRect.Min.X - pair.Second.ScreenRect.Max.X, 0.5));
    }

    [Fact]
    public void A_wrapped_text_makes_room_for_itself_through_every_level()
    {
        var text = new Label(Theme.Body, "Short") { Wrap = true, Grow = 1 };
        var below = new Widget { Height = 10 };
        var card = new Card(new Row { Children = [new Image(40), text] });
        Sandbox.Show(new Column { Anchor = Anchor.Top, Width = 500, Children = [card, below] });
        float before = below.ScreenRect.Max.Y;

        text.Text = "Considerably longer than what would fit on a few lines of the card";

        // The text needs three more lines of 50. That height has to pass from label to row, card
        // and column before the widget below moves down.
        Assert.Equal(before - 3 * 50, below.ScreenRect.Max.Y, 0.01);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void A_narrow_text_gets_smaller_rather_than_stand_a_word_to_each_of_three_lines()
    {
        // Too narrow for "Puntos de" on one line at full size, so the longer text would take three
        // lines. It has to shrink until two words fit side by side, while the text of two words
        // may keep its size on two lines.
        float width = new Label(Theme.Body, "Puntos de").PreferredWidth * 0.85f;
        Label stacked = new(Theme.Body, "Puntos de ciencia") { Wrap = true, Width = width },
            paired = new(Theme.Body, "Puntos de") { Wrap = true, Width = width };
        Sandbox.Show(new Column { Anchor = Anchor.Top, Children = [stacked, paired] });

        Assert.False(stacked.Overflows);
        Assert.InRange(stacked.SmallestDrawnSize, Theme.Body.Size * stacked.SmallestScale, Theme.Body.Size * 0.9f);
        Assert.Equal(Theme.Body.Size, paired.SmallestDrawnSize);
    }

    [Fact]
    public void A_row_is_wide_enough_for_its_longest_growing_text_and_squeezes_texts_into_too_little()
    {
        Label longer =
            new(Theme.Body, "A rather long caption") { Grow = 1, SmallestScale = 1 }, last = new(Theme.Body, "and more");
        // Growing children get equal shares, so the row must be twice as wide as the longer text
        // needs, not just the sum of both. SmallestScale 1 keeps that text from shrinking to fit.
        var roomy = new Row { Anchor = Anchor.Top, Children = [longer, new Label(Theme.Body, "a") { Grow = 1 }] };
        var tight = new Row { Width = 200, Children = [new Label(Theme.Body, "Far too much to fit"), last] };
        Sandbox.Show(roomy, tight);

        Assert.Equal((false, true), (longer.Overflows, last.Overflows));
        Assert.Equal(tight.ScreenRect.Max.X, last.ScreenRect.Max.X, 0.01);
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(6000, true)]
    public void A_sheet_is_as_tall_as_its_list_until_that_has_to_scroll(float listHeight, bool scrolls)
    {
        var list = new ScrollView(new Widget { Height = listHeight });
        Sandbox.Show(new Sheet(Sprite.Named("icons/build"), new Label(Theme.Title), Buttons.Close(), list));

        // The player refuses to click what is not reachable, so this also proves that a list of
        // 6000 does not push the button off the display.
        game.Player.Click("Close");

        Assert.Equal((scrolls, 0), (list.Range > 0, list.ScreenRect.Min.Y));
    }

    [Fact]
    public void Whatever_was_changed_and_read_meanwhile_the_layout_is_that_of_a_fresh_tree()
    {
        var change = Gen.Select(Gen.Int[0, 9], Gen.Int[0, 4], Gen.Int[0, 300], Gen.Int[0, 9]);
        // The fixed seed makes a failure repeatable. The generator is shared by the rounds, so
        // each goes on with new changes.
        var random = new PCG(1, 1);
        for (int round = 0; round < 300; round++)
        {
            List<Widget> watched = Tree(), fresh = Tree();
            foreach (var (target, kind, amount, read) in change.Array[12].Generate(random, null, out _))
            {
                Change(watched[target], kind, amount);
                Change(fresh[target], kind, amount);
                // The read makes the tree lay itself out halfway through. A change that then fails
                // to discard a stale result shows up as a difference from the fresh tree.
                _ = watched[read].ScreenRect;
            }

            Assert.Equal(fresh.Select(widget => widget.ScreenRect), watched.Select(widget => widget.ScreenRect));
        }

        // Targets are drawn from 0 to 9, so the flattened tree must hold at least ten widgets.
        static List<Widget> Tree() => new Column(5)
        {
            Children =
            [
                new Row(7) { Children = [new Label(Theme.Body, "a b c") { Wrap = true }, new Card(new Widget())] },
                new Grid(2, new Vector2(40), Vector2.One) { Children = [new Widget(), new Column { Children = [new Widget()] }] },
                new Widget { Floating = true },
            ],
        }.FindAll<Widget>();

        // Amounts below 100 clear a fixed size again. The cast to object gives the arms, which
        // assign different types, a common one.
        static void Change(Widget widget, int kind, int amount) => _ = kind switch
        {
            0 => widget.Width = amount < 100 ? null : amount,
            1 => widget.Height = amount < 100 ? null : amount,
            2 => (object)(widget.Active = !widget.Active),
            3 => widget.Padding = amount / 20,
            _ => widget.Grow = amount % 3,
        };
    }
}
