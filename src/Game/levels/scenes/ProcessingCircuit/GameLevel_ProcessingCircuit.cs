using Morlo.NoggleNS.ProcessingCircuitNS;

namespace Morlo.NoggleNS;

/// <summary>Every tile must be turned into the circuit before the time is up, or all are scrambled again.</summary>
public sealed class GameLevel_ProcessingCircuit : NoggleGameLevel
{
    /// <summary>From the lamp back to the source.</summary>
    public required ProcessingCircuit_Cell[] m_cells;
    public required ProcessingCircuit_Timer m_timer;
    public required Node m_lightOnGameObject, m_lightOffGameObject;
    public required Node m_sourceLighteningGameObject1, m_sourceLighteningGameObject2;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        // Before the first frame is shown, which would give the answer away.
        SelectWrongRotation();
        yield return Begin();
        m_timer.StartCountDown();
        while (true)
        {
            yield return Wait.Until(() => m_timer.IsTimeOut() || IsAllConnected());
            if (!m_timer.IsTimeOut())
                break;
            yield return Failures.ResetInPlace(0.8f, SelectWrongRotation);
            m_timer.StartCountDown();
        }

        LockInput();
        m_timer.StopCountDown();
        Sounds.Zap.Play();
        m_sourceLighteningGameObject1.Show();
        m_sourceLighteningGameObject2.Show();
        foreach (var cell in Enumerable.Reverse(m_cells))
        {
            cell.ShowLightening(true);
            yield return Wait.Seconds(0.1f);
        }

        Sounds.Ding.Play();
        m_lightOffGameObject.Hide();
        m_lightOnGameObject.Show();
        yield return Wait.Seconds(0.5f);
        yield return Win();
    }

    bool IsAllConnected() => Array.TrueForAll(m_cells, static cell => cell.IsRight());

    void SelectWrongRotation() => Array.ForEach(m_cells, cell => cell.SelectRandomWrongRotation());
}
