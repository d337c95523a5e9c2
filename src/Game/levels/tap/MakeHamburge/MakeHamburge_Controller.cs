namespace Morlo.NoggleNS.MakeHamburgeNS;

/// <summary>Lets the burger be moved from the start of the level until it is complete.</summary>
public sealed class MakeHamburge_Controller : Component
{
    public required MakeHamburge_Hamburge m_hamburge;

    bool m_canMoveHamburge;

    public void OnDrag(Vector2 delta)
    {
        if (m_canMoveHamburge)
            m_hamburge.Move(delta);
    }

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        m_canMoveHamburge = true;
        yield return Wait.Until(() => m_hamburge.m_isCompleted);
        m_canMoveHamburge = false;
    }
}
