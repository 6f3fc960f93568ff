/*
 * Tests the search for faults in what is on the screen, first over the real game and then over
 * small made-up screens. The tour is played at a narrow and a wide size and must yield no fault.
 * The sandbox tests put up one flawed text or button and compare the fault's wording.
 */
using Brenvik;
using Kestrum.Tools.Shots;

namespace Kestrum.Tests.Tools;

public sealed class ScreenCheckTests
{
    [Theory]
    [InlineData(360, 640)]
    [InlineData(1920, 1080)]
    public void The_tour_gets_through_and_finds_no_fault(int width, int height)
    {
        // Faults looks at the screen as it stands, so it is called inside the loop, while the tour
        // rests on that screen. The screen's name goes into the message.
        foreach (var (screen, _) in Tour.Play((tutorial, development) =>
            new HeadlessGame(new HeadlessHost { IsDevelopment = development }, tutorial: tutorial).Resize(width, height)))
            Assert.Empty(ScreenCheck.Faults().Select(fault => $"{screen}: {fault}"));
    }

    [Theory]
    [InlineData("Far too long for so small a box", "overflows its box")]
    [InlineData("One\ntwo\nthree", "overflows its box")]
    [InlineData("A little too long for a box", "too small to read")]
    [InlineData("Cash <size=50%>each</size>", "too small to read")]
    [InlineData("Tile_Sand: 5", "term key Tile_Sand")]
    [InlineData("<b>Bold", "tag <b>")]
    [InlineData("<sprite=99>5", "tag <sprite=99>")]
    [InlineData("<color=red>5", "tag <color=red>")]
    [InlineData("{0} left", "tag {0}")]
    [InlineData("<sprite=4><color=#FF6969>5</color> < 7", null)]
    public void A_text_that_cannot_be_read_is_found(string text, string? expected)
    {
        using var game = Sandbox.Start();
        var lines = new Column { Children = [new Label(Theme.Small, text)] };
        // The fixed box of 300 by 100 decides which of the long texts overflow and which are
        // merely shrunk too small.
        Sandbox.Show(new Box(Theme.Panels.Card) { Width = 300, Height = 100, Children = [lines] });

        if (expected == null)
            Assert.Empty(ScreenCheck.Faults());
        else
            Assert.Contains(expected, Assert.Single(ScreenCheck.Faults()));
    }

    [Fact]
    public void A_button_over_the_edge_is_found_unless_it_is_hidden_or_in_a_list()
    {
        using var game = Sandbox.Start();
        // Three buttons share one place and differ in their parent: one is bare, one sits in a
        // View that is not shown, and one is in a list that can scroll.
        Sandbox.Show(
            OverTheEdge("stray"),
            new View { Children = [OverTheEdge("hidden")] },
            new ScrollView(new Widget { Height = 3000, Children = [OverTheEdge("listed")] }));

        Assert.Equal(["The button 'stray' lies off the screen"], ScreenCheck.Faults());

        static Button OverTheEdge(string name) =>
            new() { Name = name, Width = 200, Height = 100, Anchor = Anchor.Bottom, Position = new Vector2(0, -10) };
    }
}
