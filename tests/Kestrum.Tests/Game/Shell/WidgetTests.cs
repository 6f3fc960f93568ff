/*
 * Puts single interface parts on a bare stage and checks their state after clicks, resizes and
 * changes of content. Sandbox supplies the game and shows the widget under test; the test then
 * drives it through the game or sets its properties directly. Where a part eases or reacts over
 * time, the test plays some time before it compares, and elsewhere it compares at once, which
 * makes the immediate effect part of what is checked.
 */
using Brenvik;
using static Brenvik.AnimatedButtonSettings;

namespace Kestrum.Tests.Game.Shell;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_tab_is_open_at_a_time_and_is_remembered_while_the_screen_is_away()
    {
        View[] pages = [Views.Fading(), Views.Fading()];
        var toggle = new ToggleController(pages.Select((page, index) =>
            new ToggleController.ToggleData(Buttons.Text(ButtonColor.Blue, Buttons.Caption($"Tab {index}")), page)))
        {
            DefaultActiveToggleIndex = 1,
        };
        var opened = new List<int>();
        // Subscribed before the screen is shown, because opening the default tab already raises
        // the event that gives the first 1 in the list.
        toggle.OnToggleChanged += opened.Add;
        var screen = Sandbox.Show([new TabBar(toggle), .. pages]);

        // Tab 1 is the default and so already open; its button is inactive, and clicking it throws
        // instead of reopening the page.
        Assert.Contains("inactive", Assert.Throws<InvalidOperationException>(() => game.Player.Click("Tab 1")).Message);
        game.Player.Click("Tab 0");
        // With two pages the valid indices are 0 and 1, so -1 and 2 must change nothing and raise
        // no event.
        toggle.SetToggle(-1);
        toggle.SetToggle(2);
        screen.Active = false;
        screen.Active = true;

        // The 1 is the default at first showing, the first 0 the click, and the second 0 the
        // screen coming back: the chosen tab is reopened, not the default.
        Assert.Equal([1, 0, 0], opened);
        Assert.Equal([true, false], pages.Select(page => page.Active));
    }

    [Fact]
    public void An_inactive_button_is_faded_takes_no_click_and_may_stay_sunk_until_it_is_active_again()
    {
        var caption = Buttons.Caption("Press");
        var button = new AnimatedButton(new Button { PixelsPerUnitMultiplier = 2, Width = 300, Height = 120, Children = [caption] })
        {
            DropInDisabled = true,
            InactiveAlphaOverride = 0.9f,
        };
        var felt = new List<string>();
        button.OnClick += () => felt.Add("click");
        button.PointerDown += () => felt.Add("down");
        Sandbox.Show(button.Button);
        game.Step();
        var rest = caption.Position;
        var sunk = rest - new Vector2(0, Theme.ButtonLip / 2);

        button.Setup(false);
        // Repeated on purpose: the caption must sink once from its rest position, not a further
        // step with each call.
        button.Setup(false);
        Assert.Equal((AnimatedButton.InactiveButtonAlpha, sunk), (button.Button.Alpha, caption.Position));
        // This tap must leave no trace, neither in the caption's position nor in the list, which
        // at the end holds just the "down" and "click" of the later tap on the active button.
        game.Player.Tap(button.Button.ScreenRect.Centre);
        game.Play(0.3);
        Assert.Equal(sunk, caption.Position);

        button.Setup(true);
        Assert.Equal((1f, rest), (button.Button.Alpha, caption.Position));
        game.Player.Tap(button.Button.ScreenRect.Centre);
        game.Play(0.3);
        Assert.Equal(rest, caption.Position);
        Assert.Equal(["down", "click"], felt);
    }

    [Theory]
    [InlineData(1080, 1920, 0, 0, 1)]
    [InlineData(1536, 2048, 0, 1 / 6f, 1)]
    [InlineData(1000, 2000, 100, 0, 0.95f)]
    public void The_interface_keeps_to_a_column_on_a_wide_display(int width, int height, float covered, float left, float top)
    {
        // The expected edges are shares of the display. On 1536 by 2048 a sixth, 256 pixels, stays
        // free on either side and leaves a column of 1024; on 1000 by 2000 with 100 covered at the
        // top, the area ends at 1900 / 2000 = 0.95.
        var area = new Widget();
        var helper = Sandbox.Show(area).Attach(new SafeAreaHelper(area));
        int changes = 0;
        helper.OnResolutionOrOrientationChanged += () => changes++;

        // The detour over 100 by 100 makes the second resize a real change whatever size the
        // display started with. These two are the changes counted below; setting Covered adds
        // none.
        game.Resize(100, 100).Resize(width, height);
        helper.Covered = new Insets(Top: covered);

        Sandbox.AssertNear(new Vector2(left, 0), area.ScreenRect.Min / Display.Size, 0.001f);
        Sandbox.AssertNear(new Vector2(1 - left, top), area.ScreenRect.Max / Display.Size, 0.001f);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void A_dimmer_in_the_column_darkens_the_corners_of_a_wide_display_while_its_window_pops_up()
    {
        Scene.Add(new Camera { Background = Color.White });
        var window = Views.Modal(new Dimmer());
        Scene.Add(SafeAreaHelper.Canvas(0, window));
        window.Show();

        using var picture = game.Resize(400, 100).Play(0.1).Screenshot();

        // Single demands one colour over the whole picture, so corners outside the column must be
        // as dark as its middle. The camera's white would read 255, hence the limit of 200.
        Assert.InRange(Assert.Single(picture.Pixels.Distinct()).Red, 0, 200);
    }

    [Theory]
    [InlineData(900, 1100)]
    [InlineData(3000, 1500)]
    public void A_fitted_panel_follows_its_content_up_to_a_limit(float contentHeight, float expected)
    {
        // The padding of 100 counts twice: content of 900 gives 1100, while 3000 would give 3200
        // and is held at 1500. The height is set after the component is attached and read without
        // playing on, so the panel must follow at once.
        var content = new Widget();
        var panel = new Widget { Anchor = Anchor.BottomEdge, Height = 800, Padding = 100, Children = [new ScrollView(content)] };
        Sandbox.Show(panel).Attach(new HeightBasedOnViewportContent(panel));

        content.Height = contentHeight;

        Assert.Equal(expected, panel.Size.Y);
    }

    [Theory]
    [InlineData(12, false, 0.5f)]
    [InlineData(4, false, 1)]
    [InlineData(4, true, 1.5f)]
    [InlineData(1, true, 2)]
    public void A_label_in_the_world_leans_into_view_at_a_fitting_size_and_returns_once_out_of_it(
        float width, bool allowScaleUp, float expectedScale)
    {
        // The expected scales fit the label to 6 units: 6 / 12 = 0.5 and 6 / 4 = 1.5. A width of 1
        // would need 6 but stops at 2, and without AllowScaleUp a width of 4 stays at 1.
        game.Resize(1000, 1000);
        var camera = Scene.Add(new Camera { Size = 10 });
        var label = new Widget { Width = width * Sprite.PixelsPerUnit, Height = 10 };
        Scene.Add(new WorldCanvas
        {
            Position = new Vector2(-5, 1),
            Children = [label],
            Components = [new WorldToScreenUI(label) { AllowScaleUp = allowScaleUp }],
        });

        game.Play(1);
        Sandbox.AssertNear(new Vector2(-2, 1), label.WorldPosition);
        Sandbox.AssertNear(new Vector2(expectedScale), label.Scale);

        // Far out of view the label has to give up both the shift and the scale, or it would stay
        // displaced from its canvas at (-5, 1).
        camera.Position = new Vector2(50, 0);
        game.Play(1);
        Sandbox.AssertNear(new Vector2(-5, 1), label.WorldPosition);
        Sandbox.AssertNear(Vector2.One, label.Scale);
    }
}
