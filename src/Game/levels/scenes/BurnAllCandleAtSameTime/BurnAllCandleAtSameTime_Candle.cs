/*
 * Burns one candle down: a coroutine lowers its top to m_minCandleY, brings out the residues as
 * time passes, and then sets m_isBurnOut. The flame outlasts that by k_afterglow, and the level
 * reads both to time its verdict. Burning is one-way, as nothing here sets m_isBurn back.
 */
namespace Morlo.NoggleNS.BurnAllCandleAtSameTimeNS;

public sealed class BurnAllCandleAtSameTime_Candle : Component
{
    const float k_afterglow = 0.3f;

    public required Node m_headTransform, m_maskMoveTransform, m_fireGameObject;
    public required Node m_residueLevel1GameObject, m_residueLevel2GameObject;

    /// <summary>Units a second.</summary>
    public float m_burnSpeed = 0.5f;
    public float m_minCandleY;

    public bool m_isBurn { get; private set; }

    public bool m_isBurnOut { get; private set; }

    public void StartBurn()
    {
        m_isBurn = true;
        Sounds.Fizz.Play();
        Run(BurnCoroutine());
    }

    /// <summary>
    /// The flame stays as it is, and m_isBurn stays true, so the match cannot light the candle
    /// again.
    /// </summary>
    public void PauseBurn() => StopAll();

    public void StopBurn()
    {
        StopAll();
        m_fireGameObject.Hide();
    }

    IEnumerable<Wait> BurnCoroutine()
    {
        yield return Wait.Frame;
        m_fireGameObject.Show();
        var end = m_maskMoveTransform.LocalPosition with { Y = m_minCandleY };
        var top = m_maskMoveTransform.LocalPosition;
        // Ends only when the top equals the end exactly, which relies on Towards stopping there.
        for (var elapsed = 0f; top != end; elapsed += Clock.Delta)
        {
            m_maskMoveTransform.LocalPosition = top = top.Towards(end, m_burnSpeed * Clock.Delta);
            m_residueLevel1GameObject.SetActive(elapsed > 1);
            m_residueLevel2GameObject.SetActive(elapsed > 3);
            yield return Wait.Frame;
        }

        m_isBurnOut = true;
        yield return Wait.Seconds(k_afterglow);
        m_fireGameObject.Hide();
    }
}
