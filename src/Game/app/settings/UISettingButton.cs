/*
 * Keeps no copy of the setting: IsOn asks GameSettings each time, so a click changes the setting
 * first and then redraws from it.
 */
namespace Morlo;

/// <summary>Flips one of the three switches, and shows how it stands.</summary>
public sealed class UISettingButton : ButtonAction
{
    public required SettingType m_type;
    public required Picture m_onSprite;
    public required Picture m_offSprite;
    public required Image m_image;

    public enum SettingType
    {
        Sfx,
        Vibration,
        Music,
    }

    /// <summary>
    /// Vibration is the default case here and in OnClick, so a new member of the enum needs a case
    /// in both.
    /// </summary>
    bool IsOn => m_type switch
    {
        SettingType.Sfx => GameSettings.Instance.IsSfxCfgOn(),
        SettingType.Music => GameSettings.Instance.IsMusicCfgOn(),
        _ => GameSettings.Instance.IsVibrationCfgOn(),
    };

    protected override void OnEnable() => Draw();

    protected override void OnClick()
    {
        switch (m_type)
        {
            case SettingType.Sfx:
                // Muting takes the opposite of the new state: sound that is on passes true and
                // goes silent. Vibration below takes the new state itself.
                GameSettings.Instance.MuteSfx(IsOn);
                break;
            case SettingType.Music:
                GameSettings.Instance.MuteMusic(IsOn);
                break;
            default:
                GameSettings.Instance.SetVibrationState(!IsOn);
                VibrationDevice.Haptic();
                break;
        }
        Draw();
    }

    void Draw() => m_image.Picture = IsOn ? m_onSprite : m_offSprite;
}
