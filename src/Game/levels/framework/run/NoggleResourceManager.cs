namespace Morlo.NoggleNS;

/// <summary>The levels' words. Their terms are a scene's name followed by "_Title", "_Tips_1", "_Tips_2" or "_Pass".</summary>
public sealed class NoggleResourceManager : Singleton<NoggleResourceManager>
{
    public string? GetTranslation(string term) => Localization.Find(term);

    public string GetLanguageCode() => LanguageManager.GetCurrentLanguageCode();
}
