/*
 * Runs rounds in which one button both starts the row and answers it. MainCoroutine waits for
 * m_startClick, plays the row, and either wins or resets and waits for the next press.
 * OnStartClick reads m_inLightOnOffState to decide what a press means, and OnFrame swaps the two
 * labels by the same flag.
 */
namespace Morlo.NoggleNS;

/// <summary>The wanted bulb is out again before anyone who waits to see it can press.</summary>
public sealed class GameLevel_ClickOnTheForthBulb : BulbRowLevel
{
    public required Button m_startButton;
    public required Label m_startLabel, m_stopLabel;

    bool m_startClick;

    protected override void OnStart()
    {
        base.OnStart();
        m_startButton.Clicked += OnStartClick;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        m_startLabel.Node.SetActive(!m_inLightOnOffState);
        m_stopLabel.Node.SetActive(m_inLightOnOffState);
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (true)
        {
            yield return Wait.Until(() => m_startClick);
            yield return Wait.For(PlayRowCoroutine());
            if (m_hasRightClick)
                break;
            // Locked here, with locksInput false below, so that input stays shut through the extra
            // 1.2 seconds as well.
            LockInput();
            yield return Failures.ResetInPlace(0.8f, Darken, locksInput: false);
            yield return Wait.Seconds(1.2f);
            EnablePlayerInputInLevel(true);
            // Without this the next pass would start the row with no new press.
            m_startClick = false;
        }

        yield return WinLit();
    }

    protected override IEnumerable<Wait> BlinkCoroutine(RowBulb bulb)
    {
        // The target is lit for 0.2 seconds where the others get 0.8, so its whole turn takes 0.3
        // seconds instead of 0.9.
        var fast = bulb == m_targetBulb;
        bulb.SetState(true, withAnimation: true, fast);
        yield return Wait.Seconds(fast ? 0.2f : 0.8f);
        bulb.SetState(false, withAnimation: true, fast);
        yield return Wait.Seconds(0.1f);
    }

    void OnStartClick()
    {
        // While the row plays, a press is handed to Catch as one on the target, whichever bulb is
        // lit.
        if (m_inLightOnOffState)
            Catch(m_targetBulb);
        else
            m_startClick = true;
    }
}
