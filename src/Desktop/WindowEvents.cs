using Quovanel.Phone;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quovanel.Desktop;

/// <summary>Passes what the window system reports on to the phone, in the window's pixels.</summary>
sealed unsafe class WindowEvents(VirtualPhone phone, GameWindow window)
{
    /// <summary>
    /// Under a window manager that looks at clicks first, a very short one, such as a tap on a touch pad, arrives twice.
    /// No hand presses again this soon after letting go.
    /// </summary>
    const ulong EchoNanoseconds = 30_000_000;

    (MouseButton Button, Vector2 Point, ulong Time) lastRelease;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Pass(next);
    }

    public void Fit()
    {
        var (width, height) = window.Size;
        phone.Resize(width, height);
    }

    void Pass(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                phone.Close();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                Fit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                phone.SetMinimised(false);
                phone.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                phone.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                phone.SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                phone.MouseMove(new Vector2(e.motion.x, e.motion.y) * window.Density);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PassButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                PassWheel(e.wheel);
                break;
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key) is { } key:
                phone.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key) is { } key:
                phone.KeyUp(key);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PassFinger(e.tfinger);
                break;
        }
    }

    void PassButton(in SDL_MouseButtonEvent e)
    {
        if (e.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = e.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
        var point = new Vector2(e.x, e.y) * window.Density;
        phone.MouseMove(point);
        if (!e.down)
        {
            lastRelease = (button, point, e.timestamp);
            phone.MouseUp(button);
        }
        else if ((button, point) != (lastRelease.Button, lastRelease.Point) || e.timestamp > lastRelease.Time + EchoNanoseconds)
        {
            phone.MouseDown(button);
        }
    }

    void PassWheel(in SDL_MouseWheelEvent e)
    {
        // Some systems report the wheel as turning sideways while Shift is held.
        bool isShifted = (SDL_GetModState() & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        float notches = e.y == 0 && isShifted ? -e.x : e.y;
        if (notches != 0)
            phone.Wheel(notches);
    }

    void PassFinger(in SDL_TouchFingerEvent e)
    {
        // A touch pad reports fingers too, but they are nowhere on the window.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var (id, point) = ((long)e.fingerID, new Vector2(e.x, e.y) * phone.WindowSize);
        phone.TouchMove(id, point);
        if (e.type == SDL_EVENT_FINGER_DOWN)
            phone.TouchDown(id, point);
        else if (e.type == SDL_EVENT_FINGER_UP)
            phone.TouchUp(id);
        else if (e.type == SDL_EVENT_FINGER_CANCELED)
            phone.TouchCancel(id);
    }

    /// <summary>X and C go by their letter, which the side panel names; W, A, S and D by their place, like arrows.</summary>
    static DeskKey? KeyOf(in SDL_KeyboardEvent e) => (e.key, e.scancode) switch
    {
        (SDL_Keycode.SDLK_X, _) => DeskKey.X,
        (SDL_Keycode.SDLK_C, _) => DeskKey.C,
        (SDL_Keycode.SDLK_ESCAPE, _) => DeskKey.Escape,
        (SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT, _) => DeskKey.Shift,
        (SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL, _) => DeskKey.Ctrl,
        (_, SDL_Scancode.SDL_SCANCODE_LEFT) => DeskKey.Left,
        (_, SDL_Scancode.SDL_SCANCODE_RIGHT) => DeskKey.Right,
        (_, SDL_Scancode.SDL_SCANCODE_UP) => DeskKey.Up,
        (_, SDL_Scancode.SDL_SCANCODE_DOWN) => DeskKey.Down,
        (_, SDL_Scancode.SDL_SCANCODE_W) => DeskKey.W,
        (_, SDL_Scancode.SDL_SCANCODE_A) => DeskKey.A,
        (_, SDL_Scancode.SDL_SCANCODE_S) => DeskKey.S,
        (_, SDL_Scancode.SDL_SCANCODE_D) => DeskKey.D,
        (_, SDL_Scancode.SDL_SCANCODE_SPACE) => DeskKey.Space,
        _ => null,
    };
}
