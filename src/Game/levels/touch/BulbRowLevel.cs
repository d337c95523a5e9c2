namespace Morlo.NoggleNS;

/// <summary>Lights come on one after another, and one of them must be caught while it is lit.</summary>
public abstract class BulbRowLevel : NoggleGameLevel
{
    /// <summary>In the order in which they light.</summary>
    public required List<RowBulb> m_bulbs;
    public required RowBulb m_targetBulb;

    bool m_hasWrongClick;

    protected bool m_hasRightClick { get; private set; }

    protected bool m_inLightOnOffState { get; private set; }

    /// <summary>One bulb's turn: on, off, and the gap before the next.</summary>
    protected abstract IEnumerable<Wait> BlinkCoroutine(RowBulb bulb);

    /// <summary>Runs the row once, until it is caught, missed or over; <see cref="m_hasRightClick"/> tells which.</summary>
    protected IEnumerable<Wait> PlayRowCoroutine()
    {
        (m_hasWrongClick, m_hasRightClick, m_inLightOnOffState) = (false, false, true);
        var row = Run(TurnLightOnOffCoroutine());
        yield return Wait.Until(() => m_hasRightClick || m_hasWrongClick || !row.IsRunning);
        row.Stop();
        m_inLightOnOffState = m_hasRightClick;
    }

    protected void Catch(NQ_LevelItem levelItem)
    {
        if (!m_inLightOnOffState || m_hasWrongClick || m_hasRightClick)
            return;
        m_hasRightClick = levelItem == m_targetBulb && m_targetBulb.IsOn();
        m_hasWrongClick = !m_hasRightClick;
    }

    protected void Darken() => m_bulbs.ForEach(static bulb => bulb.SetState(false, withAnimation: false));

    /// <summary>The caught light stays on, even if it was going out.</summary>
    protected Wait WinLit()
    {
        m_targetBulb.SetState(true, withAnimation: false);
        return Win();
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => Catch(levelItem);

    IEnumerable<Wait> TurnLightOnOffCoroutine()
    {
        foreach (var bulb in m_bulbs)
        {
            Sounds.Tick.Play();
            yield return Wait.For(BlinkCoroutine(bulb));
        }
    }
}
