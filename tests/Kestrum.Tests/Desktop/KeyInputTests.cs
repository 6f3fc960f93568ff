/*
 * Feeds hand-made SDL key events to the key input and reads the outcome from the static keyboard
 * once the game has stepped.
 */
using Kestrum.Desktop.Windowing;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Kestrum.Tests.Desktop;

public class KeyInputTests
{
    [Fact]
    public void A_direction_is_held_until_the_last_of_its_keys_is_let_go()
    {
        using var game = new HeadlessGame();
        var keys = new KeyInput(game.Run.Input);

        Assert.Equal(new Vector2(-1, 0), AxesAfter(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_A));
        Assert.Equal(new Vector2(-1, 1), AxesAfter(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_UP));
        // A and the left arrow mean the same direction: the second press adds nothing, and letting
        // go of A changes nothing while the arrow is down. Up is never let go, so the vertical
        // axis stays at 1.
        Assert.Equal(new Vector2(-1, 1), AxesAfter(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_LEFT));
        Assert.Equal(new Vector2(-1, 1), AxesAfter(SDL_EVENT_KEY_UP, SDL_SCANCODE_A));
        Assert.Equal(new Vector2(0, 1), AxesAfter(SDL_EVENT_KEY_UP, SDL_SCANCODE_LEFT));

        Vector2 AxesAfter(SDL_EventType type, SDL_Scancode key)
        {
            keys.Take(new SDL_Event { key = new SDL_KeyboardEvent { type = type, scancode = key } });
            game.Step();
            return Keyboard.Axes;
        }
    }

    [Fact]
    public void The_key_left_of_1_is_the_consoles_and_a_held_one_presses_once()
    {
        using var game = new HeadlessGame();
        var keys = new KeyInput(game.Run.Input);
        var pressed = new List<Key>();
        Keyboard.Pressed.Subscribe(pressed.Add);

        foreach (bool repeat in (bool[])[false, true])
        {
            // The second event has the repeat flag set, as the system sends for a key held down,
            // and must not add another entry to the list.
            var press = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, scancode = SDL_SCANCODE_GRAVE, repeat = repeat };
            keys.Take(new SDL_Event { key = press });
        }
        game.Step();

        Assert.Equal([Key.Console], pressed);
    }
}
