/*
 * Plays the boards one after another in LogicCoroutine, which hands each to a stage coroutine and
 * reads the outcome from m_stageResult. A tap is only noted in m_currentClickBallon; the stage
 * coroutine, waiting on CheckTap, picks it up and judges it. The scene listens to the two events
 * and reads m_pops, and the level polls m_isAllRight.
 */
using static Morlo.NoggleNS.NQ_ColorName.ColorName;

namespace Morlo.NoggleNS.ClickBallonNS;

/// <summary>Plays the stages in turn; one wrong pop goes back to the first.</summary>
public sealed class ClickBallon_Controller : Component
{
    const int k_running = 0, k_wrong = 1, k_passed = 2;
    const int k_startPops = 3;

    /// <summary>
    /// Balloons 1 and 4 start red, and balloon 2 turns red after the first pop. The right order is
    /// thus 1, 2, 4, which makes the three pops of k_startPops.
    /// </summary>
    static readonly NQ_ColorName.ColorName[] s_startColors = [Red, Blue, Green, Red, Green];
    /// <summary>
    /// How many balloons are red in each pass of a later stage. They add up to 7, the pops needed
    /// there.
    /// </summary>
    static readonly int[] s_redsByPass = [1, 2, 1, 2, 1];

    public required List<StageContext> m_stageContexts;

    ClickBallon_Ballon? m_currentClickBallon;
    int m_stageResult;

    public event Action<ClickBallon_Ballon>? m_onPopEvent;

    /// <summary>With the number of stages that have been passed in this run.</summary>
    public event Action<int>? m_onProgressEvent;

    /// <summary>Right pops so far in the stage on show, and how many pass it.</summary>
    public (int Done, int Needed) m_pops { get; private set; } = (0, k_startPops);

    public bool m_isAllRight { get; private set; }

    protected override void OnStart() => Run(LogicCoroutine());

    /// <summary>
    /// Offsets start from the default position, so repeated nudges do not add up and carry a
    /// balloon away.
    /// </summary>
    static void Nudge(List<ClickBallon_Ballon> ballons) => ballons.ForEach(static ballon =>
        ballon.Node.LocalPosition = ballon.m_defaultLocalPosition + new Vector2(Dice.Range(-0.2f, 0.2f), 0.2f));

    void OnItemTap(NQ_LevelItemInput input)
    {
        m_currentClickBallon = input.m_levelItem as ClickBallon_Ballon;
        VibrationDevice.Haptic();
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        foreach (var ballon in m_stageContexts.SelectMany(stage => stage.ballons))
            ballon.m_input?.m_onTapEvent += OnItemTap;
        yield return Wait.Frame;
        yield return Wait.Frame;

        // The index has no step of its own: a pass adds one and a wrong pop sets it to 0 during
        // the reset.
        for (var index = 0; index < m_stageContexts.Count;)
        {
            var stage = m_stageContexts[index];
            foreach (var other in m_stageContexts)
                other.rootGameObject.SetActive(other == stage);
            m_stageResult = k_running;
            m_pops = (0, index == 0 ? k_startPops : s_redsByPass.Sum());
            yield return Wait.For(index == 0 ? Stage_Start_Coroutine(stage.ballons) : Stage_3_Coroutine(stage.ballons));
            if (m_stageResult == k_wrong)
                yield return Failures.ResetInPlace(0.8f, () => index = 0, locksInput: false);
            else
                index++;
            // Sent after a failure too, when the index is already 0, so that listeners drop the
            // old progress.
            m_onProgressEvent?.Invoke(index);
        }

        m_isAllRight = true;
    }

    IEnumerable<Wait> Stage_Start_Coroutine(List<ClickBallon_Ballon> ballons)
    {
        foreach (var (ballon, color) in ballons.Zip(s_startColors))
            ballon.SetColor(color);
        // On a replay the balloons popped earlier are still hidden, so all are shown again.
        ballons.ForEach(static ballon => ballon.Show());
        // Forgets a tap made before the stage began, which would otherwise be judged at once.
        m_currentClickBallon = null;
        for (var rightCount = 1; rightCount <= k_startPops; rightCount++)
        {
            yield return Wait.Until(() => CheckTap(ballons));
            if (m_stageResult == k_wrong)
                yield break;
            if (rightCount == 1)
                ballons[1].SetColor(Red);
        }

        m_stageResult = k_passed;
    }

    IEnumerable<Wait> Stage_3_Coroutine(List<ClickBallon_Ballon> ballons)
    {
        // Only this copy is shuffled, to choose the reds at random. The order of ballons must stay
        // as it is, since CheckTap goes by it.
        List<ClickBallon_Ballon> shuffled = [.. ballons];
        foreach (var reds in s_redsByPass)
        {
            ballons.ForEach(static ballon => ballon.Show());
            yield return Wait.Frame;
            Nudge(ballons);
            shuffled.Shuffle();
            for (var i = 0; i < shuffled.Count; i++)
                shuffled[i].SetColor(i < reds ? Red : Green);
            yield return Wait.Frame;

            // With 2 reds among 6 balloons, the pass ends after both are popped in order. Popping
            // a green, or the later red first, ends the stage.
            while (ballons.Exists(static ballon => ballon.IsRedAndWhole))
            {
                yield return Wait.Until(() => CheckTap(ballons));
                if (m_stageResult == k_wrong)
                    yield break;
            }
        }

        m_stageResult = k_passed;
    }

    /// <returns>Whether a balloon was popped, rightly or not.</returns>
    bool CheckTap(List<ClickBallon_Ballon> ballons)
    {
        (var tapped, m_currentClickBallon) = (m_currentClickBallon, null);
        // The tap has already been taken out of the field, so one on another board's balloon is
        // dropped and not tried again.
        if (tapped == null || !ballons.Contains(tapped))
            return false;
        // Find gives the first red in list order: with 2 and 5 red, only 2 is right. This must
        // come before Hide, as a hidden balloon no longer counts as whole.
        var isRight = tapped == ballons.Find(static ballon => ballon.IsRedAndWhole);
        tapped.Hide();
        m_onPopEvent?.Invoke(tapped);
        if (isRight)
        {
            m_pops = (m_pops.Done + 1, m_pops.Needed);
            Nudge(ballons);
        }
        else
            m_stageResult = k_wrong;
        return true;
    }

    /// <param name="ballons">In the order that counts.</param>
    public sealed record StageContext(List<ClickBallon_Ballon> ballons, Node rootGameObject);
}
