/*
 * Turns SDL's mouse and touch events into finger and wheel calls on the input queue. Take sorts
 * one event by its type and passes touches on to TakeTouch. Both paths end in pixels of the
 * picture, but mouse places are scaled by the window's density and touches by its picture size. A
 * false result means that nothing reached the queue.
 */
using static SDL.SDL_EventType;

namespace Kestrum.Desktop.Windowing;

/// <summary>Passes the mouse and the touch screen on to the game, as fingers and in pixels.</summary>
internal sealed class PointerInput(InputQueue input, GameWindow window)
{
    /// <returns>Whether the event meant anything to the game.</returns>
    public bool Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.FingerDown(InputQueue.Mouse, InPixels(next.button.x, next.button.y));
                return true;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.FingerUp(InputQueue.Mouse, InPixels(next.button.x, next.button.y));
                return true;
            case SDL_EVENT_MOUSE_MOTION:
                input.FingerMove(InputQueue.Mouse, InPixels(next.motion.x, next.motion.y));
                return true;
            // A purely sideways scroll has a y of 0, so it drops to the default and counts as not
            // taken.
            case SDL_EVENT_MOUSE_WHEEL when next.wheel.y != 0:
                input.Wheel(InPixels(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                return true;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                return TakeTouch(next.tfinger);
            default:
                return false;
        }
    }

    private bool TakeTouch(in SDL_TouchFingerEvent touch)
    {
        // Fingers on a touchpad are not on the picture; they move the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return false;

        long finger = (long)touch.fingerID;
        var (width, height) = window.PictureSize;
        // SDL gives touches as fractions of the window: 0.5 across a picture 800 pixels wide
        // becomes 400.
        var point = new Vector2(touch.x * width, touch.y * height);
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN: input.FingerDown(finger, point); break;
            case SDL_EVENT_FINGER_MOTION: input.FingerMove(finger, point); break;
            case SDL_EVENT_FINGER_UP: input.FingerUp(finger, point); break;
            case SDL_EVENT_FINGER_CANCELED: input.FingerCancel(finger); break;
        }

        return true;
    }

    /// <summary>
    /// Mouse places come in window units: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
