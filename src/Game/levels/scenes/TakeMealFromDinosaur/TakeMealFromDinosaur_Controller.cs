/*
 * Decides whether the dinosaur sees a touch. The gesture callbacks only set flags, and
 * LogicCoroutine weighs them once a frame. With the eye held, touches on the view are dropped and
 * one on the cake ends the loop; with the eye free, the cake's flag is dropped and a touch on the
 * view brings a wrong answer and a bite.
 */
namespace Morlo.NoggleNS.TakeMealFromDinosaurNS;

/// <summary>The dinosaur snaps at every touch that it sees.</summary>
public sealed class TakeMealFromDinosaur_Controller : GestureListener
{
    public required Node m_eyeRectTransform, m_platformView;
    public required TakeMealFromDinosaur_Meal m_mealItem;
    public required Animator m_animator;

    /// <summary>The picture of the covered eye.</summary>
    public required Node m_eyeGameObject;

    bool m_hasTouch, m_eyeIsTouch;

    public bool m_isRight { get; private set; }

    protected override void OnEnable()
    {
        // Set anew at each report of the press, so the flag falls when the finger lifts or slides
        // off the eye.
        Listen(new LongPressGesture { MinimumSeconds = 0.3f }, m_platformView, press =>
            m_eyeIsTouch = press.State == GestureState.Executing && m_eyeRectTransform.Covers(press.WorldFocus));
        Listen(new TapGesture(), m_platformView, GestureState.Ended, _ => m_hasTouch = true);
        Listen(new PanGesture(), m_platformView, GestureState.Executing, pan =>
        {
            // The finger on the eye may wander without counting as a touch.
            if (m_eyeIsTouch)
                return;
            m_hasTouch = true;
            pan.Reset();
        });
    }

    protected override void OnStart() => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        while (true)
        {
            yield return Wait.Frame;
            m_eyeGameObject.SetActive(m_eyeIsTouch);
            if (m_eyeIsTouch)
                m_hasTouch = false;
            else
                m_mealItem.m_anyTouch = false;
            // Can only be true with the eye held, since the branch above has just cleared it
            // otherwise.
            if (m_mealItem.m_anyTouch)
                break;
            if (!m_hasTouch)
                continue;

            m_hasTouch = false;
            NoggleGameLevel.Wrong();
            m_animator.Play("Eat");
            yield return Wait.Seconds(0.8f);
            // Touches made while it eats are forgotten with the rest.
            m_hasTouch = m_eyeIsTouch = m_mealItem.m_anyTouch = false;
        }

        Sounds.Whoosh.Play();
        m_mealItem.Node.BringToFront();
        m_mealItem.MoveBy(0.5f, -3, 0.25f);
        yield return Wait.Seconds(0.25f);
        m_animator.Play("Angry");
        yield return Wait.Seconds(0.5f);
        // Comes 0.25 + 0.5 = 0.75 seconds after the theft, so the cake's escape and the start of
        // the rage are seen before the level counts as solved.
        m_isRight = true;
    }
}
