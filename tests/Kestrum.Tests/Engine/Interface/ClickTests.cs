/*
 * Checks that clicks, drags, wheel turns and the back button reach the right part of the
 * interface, or the map behind it. Tests build widgets, show them through Sandbox.Show and act
 * through game.Player. Buttons made by the helper add their name to the shared clicked list, and
 * the constructor's tap listener adds "map" for a touch that began off the interface. The order
 * and number of entries therefore show who received each tap, and an absent "map" shows that the
 * interface kept it.
 */
using Brenvik;
using static Brenvik.AnimatedButtonSettings;

namespace Kestrum.Tests.Engine.Interface;

public sealed class ClickTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();
    private readonly List<string> clicked = [];

    public ClickTests() => Touch.Tap.Subscribe(finger => clicked.AddRange(finger.StartedOverInterface ? [] : ["map"]));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(360, 640)]
    [InlineData(700, 1900)]
    [InlineData(2560, 1440)]
    public void After_a_resize_a_click_lands_on_what_is_drawn_there(int width, int height)
    {
        var button = Button("corner");
        (button.Anchor, button.Margin) = (Anchor.TopRight, 40);
        button.Add(new Box(new BoxStyle(Color.White)));
        Sandbox.Show(button);
        game.Step().Resize(width, height);

        using var picture = game.Screenshot();
        var white =
            picture.Pixels.Index().Where(pixel => pixel.Item == SkiaSharp.SKColors.White).Select(pixel => pixel.Index).ToList();
        // The picture is scanned row by row from the top, so the first white pixel is the button's
        // top left corner and the last its bottom right. Two pixels further out, a tap must
        // already reach the map.
        Vector2 first = Point(white[0]), last = Point(white[^1]);
        game.Player.Tap(first).Tap(last).Tap(first + new Vector2(-2, 0)).Tap(last + new Vector2(0, -2));

        Assert.Equal(["corner", "corner", "map", "map"], clicked);

        // Turns a pixel index, counted from the top left, into the centre of that pixel with y
        // counted upwards. At 360 by 640, index 725 is column 5 of row 2, which gives (5.5,
        // 637.5).
        Vector2 Point(int index) => new(index % width + 0.5f, height - index / width - 0.5f);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_it_clips()
    {
        var list = new ScrollView(new Column { Children = [.. Enumerable.Range(0, 10).Select(i => Button($"row {i}"))] })
        {
            Anchor = Anchor.Centre,
            Height = 300,
        };
        Sandbox.Show(list);
        var middle = list.ScreenRect.Centre;
        // The window of 300 shows rows 0 to 2 of 100 each. Row 3 starts just below it, so a click
        // there must pass the clipped button and is refused by the player.
        Assert.Contains("lands on the map", Assert.Throws<InvalidOperationException>(() => game.Player.Click("row 3")).Message);

        game.Player.Drag(middle, middle + new Vector2(0, 100)).Click("row 3");
        Assert.Equal(100, list.Offset, 0.1);

        // Far more notches than the list is long, so it stops at its end, where VerticalPosition
        // is 0 and row 9 shows.
        game.Player.TurnWheel(middle, notches: -20).Click("row 9");
        Assert.Equal(0, list.VerticalPosition);
        Assert.Equal(["row 3", "row 9"], clicked);
    }

    [Fact]
    public void The_tap_that_stops_a_flicked_list_clicks_nothing()
    {
        var list = new ScrollView(new Column { Children = [.. Enumerable.Range(0, 90).Select(_ => Button("row"))] });
        Sandbox.Show(list);
        var middle = list.ScreenRect.Centre;

        // The tap comes while the list still glides. It only halts the list, and being on the
        // interface it does not count for the map either; the next tap clicks as usual.
        game.Player.Drag(middle, middle + new Vector2(0, 600), flick: true).Tap(middle);
        Assert.Empty(clicked);

        game.Player.Tap(middle);
        Assert.Equal(["row"], clicked);
    }

    [Fact]
    public void A_view_shown_again_on_its_way_out_is_enabled_afresh()
    {
        int showings = 0;
        // Counts through a delayed call on the node, so a showing is counted only if the node was
        // really enabled and its timers run.
        var counter = new Feedback(node => node.After(0, () => showings++)) { PlayWhenEnabled = true };
        var view = new View { Children = [new Widget { Components = [counter] }] };
        Sandbox.Show(view);
        view.Show();
        game.Play(1);

        view.Hide();
        // Two frames leave the view still fading out, so Show has to turn it round and enable its
        // children again, which makes the count 2.
        game.Step(2);
        view.Show();
        game.Play(1);

        Assert.Equal((2, true, 1), (showings, view.Active, view.Alpha));
    }

    [Fact]
    public void A_slider_follows_the_finger_and_stops_at_its_ends()
    {
        var slider =
            new Slider(Theme.Panels.Track, Theme.Panels.Card, new Image(60)) { Anchor = Anchor.Centre, Width = 400, Height = 40 };
        Sandbox.Show(slider);

        game.Player.Press(slider.ScreenRect.At(new Vector2(0.25f, 0.5f)));
        Assert.Equal(0.25, slider.Value, 0.001);

        // Beyond the right end of the track, which spans x 340 to 740, and far below it: the held
        // slider still follows and clamps to 1.
        game.Player.MoveTo(new Vector2(1070, 10));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_modal_window_takes_everything_and_a_double_click_closes_it_once_without_reaching_the_map()
    {
        var close = Button("close");
        var window = new View { IsModal = true, Anchor = Anchor.Top, Children = [close] };
        close.Clicked += () => window.Hide();
        Sandbox.Show(Button("behind"), window);
        window.Show(instant: true);

        // The first two taps miss the button and are swallowed by the modal window. The second tap
        // on the button arrives while the window is closing, and must neither click again nor fall
        // through to the map.
        game.Player.Tap(Display.Size / 2).Tap(Vector2.One).Tap(close.ScreenRect.Centre).Tap(close.ScreenRect.Centre);
        game.Play(1);
        game.Player.Click("behind");

        Assert.Equal(["close", "behind"], clicked);
        Assert.Equal((false, 1), (window.Active, window.Alpha));
    }

    [Fact]
    public void The_graph_follows_events_and_the_back_button_which_an_open_window_gets_first()
    {
        // The lambda below captures window, which C# allows only once the variable is assigned,
        // hence the null. It reads the variable when back is pressed, and by then the view is
        // there.
        View hud = new(), tree = new(), details = new(), window = null!;
        window = new View { IsModal = true, OnBack = () => window.Hide() };
        var graph = Sandbox.Show(hud, tree, details, window).Attach(new NavigationGraph(
            new NavigationNode("HUD", hud),
            new NavigationNode("Tree", tree) { OpenedBy = ["OpenTree"], Back = "HUD" },
            new NavigationNode("Details", tree, details)
            {
                OpenedBy = ["OpenDetails"],
                Exits = { ["Close"] = "Tree" },
                Back = "Tree",
            }));

        // HUD has no exit named "Close", so this changes nothing, and the next event opens Details
        // straight from HUD.
        Navigation.Send("Close");
        Navigation.Send("OpenDetails");
        window.Show();
        game.Player.PressBack();
        Assert.Equal((false, true, true, false), (hud.Active, tree.Active, details.Active, window.Active));

        Navigation.Send("Close");
        Assert.Equal("Tree", graph.ActiveNode!.Name);

        // The first press leads from Tree to HUD; the second finds no Back there and leaves HUD
        // open.
        game.Player.PressBack().PressBack();
        Assert.Equal((true, false, false), (hud.Active, tree.Active, details.Active));
    }

    [Fact]
    public void A_button_in_the_world_is_clicked_through_the_camera()
    {
        Scene.Add(new Camera { Position = new Vector2(3, 2), Size = 3 });
        Scene.Add(new WorldCanvas { Position = new Vector2(4, 1), Children = [Button("sign")] });

        // The sign reaches between 0.3 and 0.5 world units to the right of its centre, so the
        // second tap passes it and lands on the map.
        game.Player.TapWorld(new Vector2(4.3f, 1)).TapWorld(new Vector2(4.5f, 1));

        Assert.Equal(["sign", "map"], clicked);
    }

    [Fact]
    public void A_themed_button_sinks_while_held_and_does_nothing_when_left_or_inactive()
    {
        var caption = Buttons.Caption("Buy");
        var buy = Buttons.Text(ButtonColor.Green, caption);
        buy.OnClick += () => clicked.Add("buy");
        Sandbox.Show(buy.Button);
        var middle = buy.Button.ScreenRect.Centre;

        game.Player.Press(middle);
        Assert.Equal(-17, caption.Position.Y);
        // Letting go away from the button cancels the click and lets the caption rise again.
        game.Player.Release(Vector2.One);
        buy.Setup(false);
        game.Player.Tap(middle);
        Assert.Equal((0, 0.4f), (caption.Position.Y, buy.Button.Alpha));

        buy.Setup(true);
        game.Player.Click("Buy");
        Assert.Equal(["buy"], clicked);
    }

    private Button Button(string name)
    {
        var button = new Button { Name = name, Width = 200, Height = 100 };
        button.Clicked += () => clicked.Add(name);
        return button;
    }
}
