using Morlo.NoggleNS.PhoneChargingNS;

namespace Morlo.NoggleNS;

/// <summary>The hungry phone's cable runs off the screen, to the socket of the player's own.</summary>
public sealed class GameLevel_PhoneCharging : NoggleGameLevel
{
    public required PhoneCharge_Phone m_phone;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_phone.StartDetectCharging();
        yield return Wait.Until(() => m_phone.m_isCharging);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
