/*
 * Keeps two flags, shoe and idle, and derives from them which nodes are active and whether
 * m_shoePressedState is enabled. Every change goes through UpdateState, which is handed the
 * current value of the flag that stays, so nodes and flags agree.
 */
namespace Morlo.NoggleNS.PenaltyKickNS;

public sealed class PenaltyKick_Player : Component
{
    public required Node m_idleStateGameObject, m_idleStateNoShoeStateGameObject;
    public required Node m_shootStateGameObject, m_shootStateHasShoeGameObject;
    public required ButtonPressedState m_shoePressedState;

    bool m_hasShoe = true, m_idle = true;

    public bool HasShoe() => m_hasShoe;

    public void ShowShootState() => UpdateState(m_hasShoe, idle: false);

    public void ShowIdleState() => UpdateState(m_hasShoe, idle: true);

    public void RemoveShoe() => UpdateState(hasShoe: false, m_idle);

    public void ResetState() => UpdateState(hasShoe: true, idle: true);

    protected override void OnCreate() => ResetState();

    void UpdateState(bool hasShoe, bool idle)
    {
        (m_hasShoe, m_idle) = (hasShoe, idle);
        m_idleStateGameObject.SetActive(idle && hasShoe);
        m_idleStateNoShoeStateGameObject.SetActive(idle && !hasShoe);
        m_shootStateGameObject.SetActive(!idle);
        // Comes on top of the shooting node, so losing the shoe in mid-kick hides this one alone.
        m_shootStateHasShoeGameObject.SetActive(!idle && hasShoe);
        m_shoePressedState.Enabled = idle && hasShoe;
    }
}
