/*
 * Keeps three switches in the player save and applies them to the mixer and the vibration flag.
 * Each setter stores its switch, then calls the matching Restore method, which reads the value
 * back and puts it into effect. The setters change the store in memory; its file is written when
 * DataSave2.Save is called.
 */
namespace Morlo;

/// <summary>The sound, music and vibration switches. They are kept in the player save.</summary>
public sealed class GameSettings
{
    const string s_volumeOfSfxName = Mixer.SfxVolume, s_volumeOfMusicName = Mixer.MusicVolume;
    const string k_sfxKey = "SfxOn", k_musicKey = "MusicOn", k_vibrationKey = "VibrationOn";

    /// <summary>False until the switches have been restored.</summary>
    public static bool s_isVibrationOn;

    /// <summary>For testing: every reward video counts as watched.</summary>
    public static bool s_fakedVideoReward;

    public readonly bool m_vibrationDefaultOn = true;

    public static GameSettings Instance { get; } = new();

    static DataSave2 Save => GameResourceHelper.GetPlayerDataSave();

    /// <summary>
    /// The bool overload of SetValue stores 1 or 0 in the int slot, so the int overload can read
    /// it. An absent key counts as on.
    /// </summary>
    public bool IsSfxCfgOn() => Save.GetValue(k_sfxKey, 1) != 0;

    public bool IsMusicCfgOn() => Save.GetValue(k_musicKey, 1) != 0;

    public bool IsVibrationCfgOn() => Save.GetValue(k_vibrationKey, m_vibrationDefaultOn ? 1 : 0) == 1;

    public void MuteSfx(bool mute)
    {
        Save.SetValue(k_sfxKey, !mute);
        RestoreSfxState();
    }

    public void MuteMusic(bool mute)
    {
        Save.SetValue(k_musicKey, !mute);
        RestoreMusicState();
    }

    public void SetVibrationState(bool on)
    {
        Save.SetValue(k_vibrationKey, on);
        RestoreVibrationState();
    }

    /// <summary>
    /// Here 0 is the level for sound on; Mixer.Silent is the one that mutes.
    /// </summary>
    public void RestoreSfxState() => Mixer.SetVolume(s_volumeOfSfxName, IsSfxCfgOn() ? 0 : Mixer.Silent);

    public void RestoreMusicState() => Mixer.SetVolume(s_volumeOfMusicName, IsMusicCfgOn() ? 0 : Mixer.Silent);

    public void RestoreVibrationState() => s_isVibrationOn = IsVibrationCfgOn();

    public void RestoreState()
    {
        RestoreSfxState();
        RestoreMusicState();
        RestoreVibrationState();
    }
}
