using static SDL.SDL3;

namespace Quovanel.Desktop;

static class Display
{
    // Asked about a compositor that is not there, the Wayland library would write a complaint of its own.
    public static void ChooseDriver()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }
}
