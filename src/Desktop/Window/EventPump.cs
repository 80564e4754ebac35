/*
 * Drains SDL's event queue and translates it for the engine. Pump itself handles closing, resizing
 * and newly connected gamepads, and passes the rest to Report only while input is wanted. Report
 * picks a helper by event type, and the helpers convert SDL's codes and top-left coordinates into
 * the engine's own, where y grows upwards in pixels.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Turns the window's events into reports to <see cref="Devices"/>. Presses come from events, so none is too short to count.</summary>
internal sealed unsafe class EventPump(SDL_Window* window, Action resized)
{
    /// <summary>
    /// Once set it stays set; nothing here clears it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Pump(bool reportInput)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED: CloseRequested = true; break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED: resized(); break;
                // Done even when input is not reported, because SDL sends button and axis events
                // only for gamepads that have been opened.
                case SDL_EVENT_GAMEPAD_ADDED: SDL_OpenGamepad(e.gdevice.which); break;
                case var _ when reportInput: Report(e); break;
            }
        }
    }

    private static void ReportKey(in SDL_KeyboardEvent e)
    {
        // Key shares SDL's scancode numbers, so a cast is enough. Auto-repeat is dropped so that a
        // held key counts as one press.
        if (!e.repeat && Enum.IsDefined((Key)e.scancode))
            Devices.ReportKey((Key)e.scancode, e.down);
    }

    private static void ReportPadButton(in SDL_GamepadButtonEvent e)
    {
        // Ours are in the same order, less the guide button.
        const int Guide = (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_GUIDE;
        // Guide is 5 in SDL, so Start moves from 6 to 5. Guide itself would also land on 5, hence
        // the test against the raw number below.
        var button = (PadButton)(e.button > Guide ? e.button - 1 : e.button);
        if (e.button != Guide && Enum.IsDefined(button))
            Devices.ReportPadButton(button, e.down);
    }

    private static void ReportPadAxis(in SDL_GamepadAxisEvent e)
    {
        var axis = (PadAxis)e.axis;
        // A short reaches -32768, which would give slightly less than -1 without the clamp.
        var value = Math.Clamp(e.value / (float)short.MaxValue, -1, 1);
        // SDL's stick y grows downwards; the sign is turned so that up is positive.
        if (Enum.IsDefined(axis))
            Devices.ReportPadAxis(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -value : value);
    }

    /// <summary>
    /// SDL gives positions as shares of the window from the top left, so y = 0.25 lands at 0.75 of
    /// the height. The mask fits the 64-bit finger id into a non-negative int.
    /// </summary>
    private static void ReportFinger(in SDL_TouchFingerEvent e, bool down) =>
        Devices.ReportTouch((int)((ulong)e.fingerID & int.MaxValue), new Vector2(e.x, 1 - e.y) * Screen.Size, down);

    // A pad that is pulled out mid-press would otherwise hold its last state for ever.
    private static void Unplug(SDL_JoystickID pad)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(pad));
        // Reports name no pad, so this clears the one state that connected pads share.
        foreach (var axis in Enum.GetValues<PadAxis>())
            Devices.ReportPadAxis(axis, 0);
        foreach (var button in Enum.GetValues<PadButton>())
            Devices.ReportPadButton(button, false);
    }

    private void Report(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP: ReportKey(e.key); break;
            case SDL_EVENT_MOUSE_MOTION: ReportMouseAt(e.motion.x, e.motion.y, new Vector2(e.motion.xrel, -e.motion.yrel)); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: ReportMouseButton(e.button); break;
            case SDL_EVENT_MOUSE_WHEEL: Devices.ReportMouseWheel(e.wheel.y); break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION: ReportFinger(e.tfinger, true); break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED: ReportFinger(e.tfinger, false); break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP: ReportPadButton(e.gbutton); break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION: ReportPadAxis(e.gaxis); break;
            case SDL_EVENT_GAMEPAD_REMOVED: Unplug(e.gdevice.which); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: Devices.ReportFocus(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: Devices.ReportFocus(false); break;
        }
    }

    private void ReportMouseAt(float x, float y, Vector2 delta)
    {
        // SDL measures the mouse in window units. At density 2 and a height of 1440 pixels, y =
        // 100 becomes 1440 - 200 = 1240.
        var density = SDL_GetWindowPixelDensity(window);
        Devices.ReportMouseMove(new Vector2(x * density, Screen.Height - y * density), delta * density);
    }

    private void ReportMouseButton(in SDL_MouseButtonEvent e)
    {
        MouseButton? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is null)
            return;

        // Once the mouse is freed, a click may come before any movement has said where it is.
        if (e.down && !Mouse.Locked)
            ReportMouseAt(e.x, e.y, Vector2.Zero);
        Devices.ReportMouseButton(button.Value, e.down);
    }
}
