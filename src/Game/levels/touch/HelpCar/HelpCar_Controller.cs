/*
 * Decides what happens to the car, one action at a time. Input handlers only record requests, and
 * a single coroutine, started with the game, acts on them and waits for each animation before it
 * looks at the next. A nail in a tyre or a crash into the bar ends in a reset to full tyres; a
 * drive with both tyres half full sets the flag that the level polls.
 */
namespace Morlo.NoggleNS.HelpCarNS;

public sealed class HelpCar_Controller : Component
{
    const float k_holdSeconds = 2;

    public required HelpCar_Car m_car;
    public required Button m_moveButton;
    public required Particles m_collisionEffectPS;
    public required float m_carCollisionPointX, m_carPassPointX;

    bool m_requestNailFrontTire, m_requestNailBackTire, m_requestMove;
    NQ_LevelItem? m_nailItem;

    public bool m_carIsPassed { get; private set; }

    /// <summary>Hides the nail if it has gone into a full tyre.</summary>
    public void OnDropNail(NQ_LevelItem nailItem)
    {
        // A nail dropped while the car moves is ignored and stays visible, and the level then
        // carries it back.
        if (m_car.IsAnimating())
            return;
        m_nailItem = nailItem;
        // The front tyre is tested first, so a nail that touches two full tyres punctures the
        // front one. A soft tyre takes no nail.
        if (m_car.IsFrontFull && nailItem.Overlaps(m_car.m_frontTireRectTransform))
            m_requestNailFrontTire = true;
        else if (m_car.IsBackFull && nailItem.Overlaps(m_car.m_backTireRectTransform))
            m_requestNailBackTire = true;
        else
            return;
        nailItem.Hide();
    }

    protected override void OnStart()
    {
        m_moveButton.Clicked += OnMoveClick;
        NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());
    }

    void OnMoveClick() => m_requestMove = true;

    void ResetState()
    {
        m_car.ResetState();
        m_requestNailFrontTire = m_requestNailBackTire = m_requestMove = false;
        // There is no nail to restore if none has been dropped on a still car.
        m_nailItem?.ResetToDefaultTransform();
        m_nailItem?.Show();
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        m_car.ResetState();
        while (!m_carIsPassed)
        {
            yield return Wait.Frame;
            // Punctures come first, and the loop starts over after the reset because the tyre
            // states have changed.
            if (m_requestNailFrontTire || m_requestNailBackTire)
            {
                yield return Wait.For(PunctureCoroutine());
                continue;
            }

            // Requiring a full tyre lets each one soften only once, however long the hold lasts.
            // The wait matters for the other tyre, whose clip begins from the pose that this one
            // ends in.
            if (m_car.IsFrontFull && m_car.m_frontTirePressState.m_pressedTime >= k_holdSeconds)
            {
                m_car.SetFrontTireHalfState();
                yield return Wait.While(m_car.IsAnimating);
            }

            if (m_car.IsBackFull && m_car.m_backtirePressState.m_pressedTime >= k_holdSeconds)
            {
                m_car.SetBackTireHalfState();
                yield return Wait.While(m_car.IsAnimating);
            }

            // A press of the button during an animation is not lost: the request stays set until
            // the car is still.
            if (m_requestMove && !m_car.IsAnimating())
                yield return Wait.For(DriveCoroutine());
        }
    }

    IEnumerable<Wait> PunctureCoroutine()
    {
        if (m_requestNailFrontTire)
            m_car.PlayNailFrontTireaAnimation();
        else
            m_car.PlayNailBackTireAnimation();
        // Clearing the move request too keeps a press made just before the puncture from starting
        // a drive.
        m_requestNailFrontTire = m_requestNailBackTire = m_requestMove = false;
        NoggleGameLevel.Instance.EnablePlayerInputInLevel(false);
        yield return Wait.While(m_car.IsAnimating);
        yield return Wait.Seconds(1);
        yield return Failures.ResetInPlace(1, ResetState);
    }

    IEnumerable<Wait> DriveCoroutine()
    {
        NoggleGameLevel.Instance.EnablePlayerInputInLevel(false);
        // The outcome is fixed before the car moves, but the flag is set only after the slide, so
        // the level is not solved until the car has arrived.
        var canPass = m_car.IsAllTireInHalfState();
        var start = m_car.Node.AnchoredPosition;
        m_car.PlayCarRunAnimation();
        yield return m_car.SlideTo(start with { X = canPass ? m_carPassPointX : m_carCollisionPointX }, 2).Eased(Ease.InSine);
        m_car.PauseAnimation();
        m_carIsPassed = canPass;
        if (canPass)
            yield break;

        m_collisionEffectPS.Play();
        // The car must be put back by hand, since resetting its state restores tyres and animator
        // but not its position.
        yield return Failures.ResetInPlace(1, () =>
        {
            m_collisionEffectPS.Clear();
            m_car.At(start);
            ResetState();
        });
    }
}
