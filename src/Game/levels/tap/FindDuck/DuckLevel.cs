namespace Morlo.NoggleNS;

/// <summary>The rules of both duck hunts: things may be moved aside, and only a tap on the duck counts.</summary>
public abstract class DuckLevel : NoggleGameLevel
{
    bool m_isDuctFound;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Seconds(0.1f);
        yield return Wait.Until(() => m_isDuctFound);
        yield return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (!levelItem.HasTag("Target"))
            return;
        m_isDuctFound = true;
        levelItem.m_input?.StopAllInput();
        LockInput();
    }
}
