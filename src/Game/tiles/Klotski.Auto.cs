namespace Morlo.KlotskiNS;

// Auto mode as the player meets it: its price and its pace.
public sealed partial class Klotski
{
    public const string AutoSpeedKey = "AutoMoveSpeed";

    /// <summary>A purchase is being handled.</summary>
    bool m_requestAutoMode;

    public static float GetNormalizedAutoSpeed() => Math.Clamp(Preferences.GetFloat(AutoSpeedKey, 0.5f), 0, 1);

    public static void SetNomalizedAutoMoveSpeed(float speed) => Preferences.SetFloat(AutoSpeedKey, Math.Clamp(speed, 0, 1));

    /// <summary>The seconds between two moves: a higher setting is slower.</summary>
    public static float GetAutoSpeed() => float.Lerp(0.3f, 1.5f, GetNormalizedAutoSpeed());

    public void StartAutoMode()
    {
        if (IsBusy)
            return;
        m_requestAutoMode = true;
        Run(AutoModeCoroutine());
    }

    public void StopAutoMode() => m_boardSystem.StopAuto();

    IEnumerable<Wait> AutoModeCoroutine()
    {
        yield return Wait.Frame;
        Analytics.Send("Klotski_AutoMode_1");
        var keys = Player.Instance.m_keyGameItem;
        if (m_boardSystem.CanStartAutoMode && keys.GetCount() <= 0)
            yield return Wait.For(GetMoreKeyCoroutine());
        if (m_boardSystem.CanStartAutoMode && keys.GetCount() > 0)
        {
            Analytics.Send("Klotski_AutoMode_2");
            keys.AddCountAndNotify(-1);
            Run(ConsumeKeyEffectCoroutine());
            m_boardSystem.StartAutoMode();
        }

        m_requestAutoMode = false;
    }

    static IEnumerable<Wait> GetMoreKeyCoroutine()
    {
        var panel = SceneUIManager.Open<Klotski_GetKeyPanel>(static panel => panel.m_completeCode = default);
        yield return Wait.While(() => panel.m_completeCode == Klotski_GetKeyPanel.CompleteCode.None);
        panel.Close();
    }

    // The tween puts the key away itself, since a restart stops every routine here.
    IEnumerable<Wait> ConsumeKeyEffectCoroutine()
    {
        yield return Wait.Frame;
        var key = m_consumeKeyEffectTransform;
        key.KillTweens();
        key.Position = m_hudSystem.m_bototmInfo.m_autoButton.Position;
        key.Faded(1).Show();
        key.FadeTo(0.1f, 1);
        key.MoveBy(0, 1, 1).Then(() => key.Hide());
        Sounds.Key.Play();
    }
}
