/*
 * Translates SDL's mouse, touch, wheel, text and key events into calls on the engine's Input;
 * events that match no case are dropped. Mouse and finger events meet in Post, which maps window
 * coordinates to the logical screen. Fingers pass through PostFinger first, which gives each a
 * small id that it keeps until it is lifted or cancelled.
 */
namespace Orlimo.Desktop;

/// <summary>Hands SDL's input events to the engine, in the picture's logical units.</summary>
internal sealed class WindowInput(GameWindow window)
{
    // SDL's finger ids are arbitrary; a finger's place in this list is the small id that the game expects.
    private readonly List<SDL_FingerID?> fingers = [];

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Post(PointerAction.Move, new(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(input.button.down ? PointerAction.Down : PointerAction.Up, new(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Folds both axes into one number: a notch down and a notch to the right each post
                // -1.
                Input.PostWheel(input.wheel.y - input.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                PostFinger(PointerAction.Down, input.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostFinger(PointerAction.Move, input.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                PostFinger(PointerAction.Up, input.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PostFinger(PointerAction.Cancel, input.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text:
                Input.PostText(text);
                break;
            // A held key sends repeated presses. Only Backspace lets them through, so holding it
            // goes on deleting while other keys count once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when KeyFor(input.key.key) is var key and not Key.None && (!input.key.repeat || key == Key.Backspace):
                Input.PostKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyFor(input.key.key) is var key and not Key.None:
                Input.PostKeyRelease(key);
                break;
        }
    }

    private static Key KeyFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => Key.None,
    };

    private void PostFinger(PointerAction action, in SDL_TouchFingerEvent finger)
    {
        // A trackpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // A null marks a free place, and the list grows only when there is none. With fingers A
        // and B at 0 and 1, lifting A frees 0; the next finger down takes 0 while B keeps 1.
        if (!fingers.Contains(finger.fingerID) && !fingers.Contains(null))
            fingers.Add(null);
        var id = fingers.IndexOf(fingers.Contains(finger.fingerID) ? finger.fingerID : null);
        // The id is read before the place is freed, so the Up or Cancel event still carries it.
        fingers[id] = action is PointerAction.Down or PointerAction.Move ? finger.fingerID : null;
        // SDL gives finger positions as shares of the window, from 0 to 1, so they are scaled to
        // the units that mouse events use.
        Post(action, new Vector2(finger.x, finger.y) * window.Size, id);
    }

    private void Post(PointerAction action, Vector2 inWindow, int pointer = PointerEvent.Mouse)
    {
        // Worked out anew for each event, so it follows a resize. If the picture spans x from 100
        // to 900, a press at 500 is (500 - 100) / 800, half of Screen.Width. Nothing is clamped: a
        // press at 50 gives a negative x.
        var picture = FrameRenderer.Viewport(window.Size);
        Input.Post(new(action, (inWindow - picture.Min) / picture.Size * Screen.Size, pointer));
    }
}
