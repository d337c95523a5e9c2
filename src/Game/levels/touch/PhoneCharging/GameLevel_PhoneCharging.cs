using Morlo.NoggleNS.PhoneChargingNS;

namespace Morlo.NoggleNS;

/// <summary>The hungry phone's cable runs off the screen, to the socket of the player's own.</summary>
public sealed class GameLevel_PhoneCharging : PolledLevel
{
    public required PhoneCharge_Phone m_phone;

    protected override bool IsSolved => m_phone.m_isCharging;

    protected override void SetUp() => m_phone.StartDetectCharging();

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => MoveBack(levelItem);
}
