/*
 * Swaps the card between its switches and the language list and keeps the title in step.
 * ShowLanguages makes the swap for enabling, the language button, the back key and a finished
 * choice of language alike. The close button shares the back key's handler.
 */
using Morlo.ADNS;
using Morlo.UINS;

namespace Morlo;

/// <summary>The switches, and in their place on request the list of languages.</summary>
public sealed class SettingsPanel : UIPanel
{
    public required Button m_closeButton;
    public required Button m_rateButton;
    public required Button m_showLangButton;
    public required Label m_titleLabel;
    public required Node m_normalSettingsGameObject;
    public required LanguageSettings m_languageSettings;

    public static Template<SettingsPanel> Template { get; } = new(SettingsLook.Build);

    public override void OnBackKeyClick()
    {
        // From the list, back and close only return to the switches: the panel stays open and no
        // advert is asked for.
        if (m_languageSettings.Node.IsActive)
        {
            ShowLanguages(false);
            return;
        }
        InterstitialHelper.ShowInterstitial("menu");
        Close();
    }

    public void OnNewLanguageSet()
    {
        ShowLanguages(false);
        InterstitialHelper.ShowInterstitial("language");
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_closeButton.Clicked += OnBackKeyClick;
        m_rateButton.Clicked += OnRateClick;
        m_showLangButton.Clicked += () => ShowLanguages(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A panel closed and opened again starts at the switches, whatever it showed before.
        ShowLanguages(false);
    }

    void OnRateClick()
    {
        // Closes directly, not through OnBackKeyClick, so that no advert comes before the rating
        // request.
        Close();
        SceneUIManager.Open<RateRequestPanel>();
    }

    void ShowLanguages(bool show)
    {
        m_titleLabel.Term = show ? "Settings_Language" : "Settings_Title";
        m_normalSettingsGameObject.SetActive(!show);
        m_languageSettings.Node.SetActive(show);
        if (show)
            m_languageSettings.Show();
    }
}
