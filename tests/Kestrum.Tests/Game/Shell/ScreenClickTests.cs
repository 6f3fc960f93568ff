/*
 * Opens one of four screens over the map, taps its body, then double-taps its close button, and
 * checks that the panel obeys once while the map below gets nothing. The constructor subscribes to
 * taps before a test runs and notes "map" in a shared list for a tap that did not start over the
 * interface, so an empty list means nothing fell through. Open brings a screen up,
 * ShownCloseButton waits for it and finds its button, and PlaceOf turns a text into a point to
 * tap.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Shell;

/// <summary>What the screens over the map do with clicks that a hurried player gives them.</summary>
public sealed class ScreenClickTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().HoldTicks().WithoutHints().LookAt(new Vector2(-1, 0.5f), size: 3);
    private readonly List<string> happened = [];

    public ScreenClickTests() => Touch.Tap.Subscribe(finger => happened.AddRange(finger.StartedOverInterface ? [] : ["map"]));

    private ScriptedPlayer Player => game.Player;

    private static BuildSystemV2SO System => BuildSystemV2SO.Instance;

    public void Dispose() => game.Dispose();

    /// <param name="body">A text on the panel, away from its buttons.</param>
    [Theory]
    [InlineData("Build", "Wind Turbine Lv 1")]
    [InlineData("Info", "Wind Turbine Lv 1")]
    [InlineData("Constructions", "Constructions")]
    [InlineData("City", "City")]
    public void A_double_click_on_close_acts_once_and_a_click_on_the_panel_stays_on_it(string screen, string body)
    {
        var turbine = Stage.Build("WindTurbine", 1, 0);
        // The second pass reopens the screen in the same game, so it also shows that a double
        // click leaves the screen usable.
        foreach (double pause in (double[])[0, 0.3])
        {
            Open(screen, turbine);
            Player.Tap(PlaceOf(body));
            game.Play(0.4);
            Assert.True(Player.Sees(body), $"A click on the {screen} panel closed it.");

            var close = ShownCloseButton();
            // Declared inside the loop, so a handler left on a reused button from the first pass
            // counts into its own variable and not into this one.
            int closed = 0;
            close.OnClick += () => closed++;
            Player.Tap(close.Button.ScreenRect.Centre);
            game.Play(pause).Player.Tap(close.Button.ScreenRect.Centre);
            game.Play(0.6);

            Assert.Equal(1, closed);
            Assert.True(GraphControllerHelper.Instance!.UIClosed, $"The {screen} panel did not close.");
            Assert.Empty(happened);
            // A click that slipped through could have placed a second turbine, so the list must
            // still hold just the one built above.
            Assert.Equal([turbine], System.AllBuildings);
        }
    }

    private static void Open(string screen, Building building)
    {
        switch (screen)
        {
            case "Build": UIManager.ShowBuildUI(Stage.Type("WindTurbine")); break;
            case "Info": UIManager.ShowBuildingInfoUI(building); break;
            case "Constructions": UIManager.ShowContructionsUI(null, snapToLastUnlockedIfNoBuilding: false); break;
            default: UIManager.SendEvent(CityPanelUI.OpenEvent); break;
        }
    }

    private AnimatedButton ShownCloseButton()
    {
        game.Play(0.6);
        // Single throws when no close button, or more than one, is ready for input, so a screen
        // left open behind fails here.
        return Scene.Root.FindAll<AnimatedButton>().Single(button => button.Button is { Name: "Close", IsActiveInScene: true, AcceptsInput: true });
    }

    private static Vector2 PlaceOf(string text) =>
        Scene.Root.FindAll<Label>().First(label => label.IsActiveInScene && label.PlainText.Trim() == text).ScreenRect.Centre;
}
