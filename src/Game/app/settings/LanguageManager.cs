namespace Morlo;

/// <summary>The game's language. Fonts need no setting up here: the text renderer picks them by the current language.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public static event Action? s_onCurrentLanguageChangedEvent;

    public static string GetCurrentLanguageCode() => Localization.Language;

    public static void SetCurrentLanguageCode(string code) => Localization.Language = code;

    protected override void OnEnable() => Localization.Changed += Announce;

    protected override void OnDisable() => Localization.Changed -= Announce;

    static void Announce() => s_onCurrentLanguageChangedEvent?.Invoke();
}
