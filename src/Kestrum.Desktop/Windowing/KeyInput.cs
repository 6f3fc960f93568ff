using static SDL.SDL_Scancode;

namespace Kestrum.Desktop.Windowing;

/// <summary>Passes the keyboard on to the game. Where two real keys mean the same, it is held until both are let go.</summary>
internal sealed class KeyInput(InputQueue input)
{
    private readonly Dictionary<SDL_Scancode, Key> held = [];

    /// <returns>Whether the event meant anything to the game.</returns>
    public bool Take(in SDL_Event next)
    {
        if (next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !next.key.repeat && MeaningOf(next.key) is { } pressed)
        {
            held[next.key.scancode] = pressed;
            input.KeyDown(pressed);
            return true;
        }

        if (next.Type == SDL_EventType.SDL_EVENT_KEY_UP && held.Remove(next.key.scancode, out var released))
        {
            if (!held.ContainsValue(released))
                input.KeyUp(released);
            return true;
        }

        return false;
    }

    /// <summary>WASD and the backquote go by place, to keep their places on any layout; Escape by meaning, since people move it.</summary>
    private static Key? MeaningOf(in SDL_KeyboardEvent press) => press.scancode switch
    {
        _ when press.key == SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_SCANCODE_LEFT or SDL_SCANCODE_A => Key.Left,
        SDL_SCANCODE_RIGHT or SDL_SCANCODE_D => Key.Right,
        SDL_SCANCODE_UP or SDL_SCANCODE_W => Key.Up,
        SDL_SCANCODE_DOWN or SDL_SCANCODE_S => Key.Down,
        SDL_SCANCODE_GRAVE => Key.Console,
        _ => null,
    };
}
