/*
 * Asks SDL for the user's preferred locales and makes a language tag of the first, or falls back
 * to English.
 */
using static SDL.SDL3;

namespace Quovanel.Desktop;

static class SystemLanguage
{
    /// <summary>The user's first language, as in "zh-TW".</summary>
    public static unsafe string Tag()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // A locale without a country gives "en-", which the trim turns into "en".
        var tag = count > 0
            ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-')
            : Localization.English;
        SDL_free(locales);
        return tag;
    }
}
