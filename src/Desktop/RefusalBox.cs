using SDL;
using static SDL.SDL3;

namespace Quovanel.Desktop;

/// <summary>Tells why the game cannot start to a player who started it from a menu, and so sees no terminal.</summary>
static unsafe class RefusalBox
{
    public const string Title = "Quovanel cannot start";

    /// <summary>Waits until the player has read it. Without a display it shows nothing.</summary>
    public static void Show(string sentence)
    {
        Display.ChooseDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);
    }
}
