/*
 * Marks the current language and carries out a choice made on a LanguageSetButton. The click
 * arrives at OnSetButtonClick, whose coroutine sets the language and a frame later tells the
 * SettingsPanel above. From the first click on, m_isSetting drops further ones until the component
 * is enabled again.
 */
namespace Morlo;

/// <summary>The list of languages, with the current one at its head.</summary>
public sealed class LanguageSettings : Component
{
    bool m_isSetting;

    public void Show()
    {
        foreach (var button in Node.GetAllBelow<LanguageSetButton>())
        {
            var isCurrent = button.m_languageCode == LanguageManager.GetCurrentLanguageCode();
            button.Select(isCurrent);
            if (isCurrent)
                button.Node.SiblingIndex = 0;
        }
    }

    public void OnSetButtonClick(LanguageSetButton button)
    {
        if (m_isSetting)
            return;
        m_isSetting = true;
        Run(SetLanguageCoroutine(button.m_languageCode));
    }

    protected override void OnEnable() => m_isSetting = false;

    IEnumerable<Wait> SetLanguageCoroutine(string code)
    {
        // Counted in real time, so stopped game time does not hold up the change.
        yield return Wait.RealSeconds(0.1f);
        LanguageManager.SetCurrentLanguageCode(code);
        yield return Wait.Frame;
        Node.GetAbove<SettingsPanel>()?.OnNewLanguageSet();
    }
}
