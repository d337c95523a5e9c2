namespace Morlo;

/// <summary>The game's language. Fonts need no setting up here: the text renderer picks them by the current language.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public static event Action? s_onCurrentLanguageChangedEvent;

    public static string GetCurrentLanguageCode() => Localization.Language;

    /// <summary>Tells the listeners only of a real change.</summary>
    public static void SetCurrentLanguageCode(string code)
    {
        if (code == GetCurrentLanguageCode())
            return;
        Localization.Language = code;
        s_onCurrentLanguageChangedEvent?.Invoke();
    }
}
