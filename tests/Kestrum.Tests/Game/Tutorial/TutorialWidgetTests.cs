using Brenvik;

namespace Kestrum.Tests.Game.Tutorial;

public sealed class TutorialWidgetTests
{
    private static TutorialMessageUI Message => TutorialMessageUI.Instance!;

    [Fact]
    public void A_message_cannot_be_closed_by_the_tap_meant_for_the_game_and_a_second_one_starts_the_wait_again()
    {
        using var game = HeadlessGame.Start();
        Message.ShowMessageMirel("One");
        game.Play(0.3);
        game.Player.Tap(Display.Size / 2);
        game.Play(0.1);
        Assert.True(Message.IsOpened);

        Message.ShowMessageEngineer("Two");
        game.Play(0.3);
        game.Player.Tap(Display.Size / 2);
        game.Play(0.1);
        Assert.Equal((true, "Two"), (Message.IsOpened, Message.Text));
        Assert.True(game.Player.Sees(LocalizedTerms.Tutorial_Engineer_Name));

        game.Play(0.3).Player.Click("Close");
        Assert.False(Message.IsOpened);
    }

    [Fact]
    public void A_bubble_drawn_with_a_building_goes_back_to_its_own_layer_and_hands_point_where_they_are_put()
    {
        using var game = HeadlessGame.Start();
        var bubble = TutorialMessageWorld.Instance!;
        var canvas = bubble.Node.FindAll<WorldCanvas>().Single();
        bubble.ShowMessageInWorldSortLayer("Hot", new Vector2(1, 2), sortOrder: 42);
        Assert.Equal((Sorting.Standing, 42), (canvas.Layer, canvas.Order));
        bubble.ShowMessage("Here", new Vector2(1, 2));
        Assert.Equal((Sorting.Speech, 0), (canvas.Layer, canvas.Order));

        TutorialHandWorld.Instance!.Show(1, -2);
        Assert.Equal(new Vector2(1, -2), TutorialHandWorld.Instance.Target);
        var build = BuildHudButtonUI.Instance!.HandTarget;
        TutorialHandUI.Instance!.Show(build);
        game.Play(0.1);
        Assert.Same(build, TutorialHandUI.Instance.Target);
        game.Player.Tap(build.ScreenRect.Centre);
        game.Play(0.5);
        Assert.True(ConstructionsListUI.Instance!.IsActive);
    }

    [Theory]
    [InlineData("A short tip", null)]
    [InlineData("A tip that runs on and on well past the width that a tooltip may take", 300f)]
    public void A_tooltip_grows_with_its_words_up_to_its_width(string text, float? width)
    {
        using var game = Sandbox.Start();
        var label = new Label(Theme.Body, text) { Wrap = true };
        Sandbox.Show(label).Attach(new TooltipSizeLimiter(label));
        game.Step();

        Assert.Equal(width, label.Width);
    }
}
