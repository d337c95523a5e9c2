/*
 * Runs the pool level as one countdown spent in two stages: first until the plug is pulled, then
 * until the water has drained. CountDownUntil takes time off m_timeLeft in both, and MainCoroutine
 * then fails or wins by what is left. OnFrame only reads that time, to set the bar and the boy's
 * pose, while OnDragEnd raises the flag that ends the first stage.
 */
using Morlo.NoggleNS.SaveBoyNS;

namespace Morlo.NoggleNS;

/// <summary>Poking the boy only tires him. The water must go, and the clock runs on while it drains.</summary>
public sealed class GameLevel_SaveBoy : NoggleGameLevel
{
    const float k_swimShare = 0.7f, k_tapShare = 0.3f, k_plugPull = 0.5f;

    public required SaveBoy_Water m_water;
    public required SaveBoy_Boy m_boy;
    public required NQ_LevelItem m_plugItem;
    public required SaveBoy_ProgressBar m_progessBar;
    public required Node m_flushWaterEffectTransform;
    public required float m_drownWaterHeight;
    public int m_maxTime = 15;

    public float m_timeLeft { get; private set; }

    public bool m_plugIsRemoved { get; private set; }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.For(CountDownUntil(() => m_plugIsRemoved));
        if (m_timeLeft > 0)
        {
            Sounds.Pour.Play();
            m_water.CleanWater();
            m_flushWaterEffectTransform.Show();
            m_flushWaterEffectTransform.ScaleTo(0, 3.5f).Eased(Ease.InCubic);
            yield return Wait.For(CountDownUntil(() => m_water.m_waterIsClean));
        }

        // Catches a clock that ran out in either stage. Zero time is a loss even if the water came
        // clean in that same frame.
        if (m_timeLeft <= 0)
        {
            m_flushWaterEffectTransform.Hide();
            m_water.StopCleanWater();
            yield return Failures.Restart(2);
            yield break;
        }

        yield return Wait.Seconds(0.8f);
        yield return Win();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_timeLeft = m_maxTime;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        m_progessBar.SetValue(m_timeLeft / m_maxTime);
        // With 15 seconds he swims above 10.5; from there down to 0 the water's height decides
        // between Saved and Drown.
        m_boy.SetState(m_timeLeft switch
        {
            _ when m_timeLeft > k_swimShare * m_maxTime => SaveBoy_Boy.State.Swim,
            > 0 => m_water.Height < m_drownWaterHeight ? SaveBoy_Boy.State.Saved : SaveBoy_Boy.State.Drown,
            _ => SaveBoy_Boy.State.Dead,
        });
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem != m_plugItem
            || Vector2.Distance(levelItem.Node.LocalPosition, levelItem.m_defaultLocalPosition) <= k_plugPull)
            return;
        m_plugIsRemoved = true;
        levelItem.DisableInput();
    }

    IEnumerable<Wait> CountDownUntil(Func<bool> isDone)
    {
        while (m_timeLeft > 0 && !isDone())
        {
            var isPoked = m_boy.m_pressedState.TakeClicks();
            if (isPoked)
                Sounds.Gulp.Play();
            // A poke costs 4.5 of 15 seconds in place of that frame's tick, so four pokes are
            // enough to use up the clock.
            m_timeLeft -= isPoked ? k_tapShare * m_maxTime : Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
