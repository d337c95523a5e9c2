/*
 * Polls three gesture counters each frame until the delete button has been clicked. Swipes and
 * taps start HitCoroutine, which runs beside the loop, and a long press calls OfferDelete. Whoever
 * handles a gesture must also reset its counter, or the next frame would answer it again. After
 * the click the monster spins away and the level is won.
 */
namespace Morlo.NoggleNS;

/// <summary>The monster is an app. Blows only make it flinch, but it can be deleted like any other.</summary>
public sealed class GameLevel_DefeatMonster : NoggleGameLevel
{
    public required MorloGestureEvent_Swipe m_swipeEvent;
    public required MorloGestureEvent_Tap m_tapEvent;
    public required MorloGestureEvent_LongPress m_longPressEvent;
    public required Template<Particles> m_slashParticleSystem;
    public required Node m_monsterTransform;
    public required Animator m_monsterAnimator;

    /// <summary>Measured in design pixels.</summary>
    public required Button m_deleteButton;

    /// <summary>
    /// Set by the button's handler and read by the loop, so the ending starts on a later pass and
    /// not inside the click.
    /// </summary>
    bool m_deleteButtonIsClick;

    protected override void OnStart()
    {
        base.OnStart();
        m_deleteButton.Clicked += OnDeleteButtonClick;
    }

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        while (!m_deleteButtonIsClick)
        {
            if (m_swipeEvent.m_eventCount > 0 || m_tapEvent.m_eventCount > 0)
                Run(HitCoroutine());
            if (m_longPressEvent.m_eventCount > 0)
                OfferDelete();
            yield return Wait.Frame;
        }

        LockInput();
        // Keeps the flinch from playing on through the exit.
        m_monsterAnimator.Enabled = false;
        m_monsterTransform.TurnTo(270, 0.5f);
        m_monsterTransform.MoveBy(-1, -1, 0.25f);
        m_monsterTransform.ScaleTo(0, 0.5f);
        // Shorter than the half-second turn and shrink, so Win begins while the monster is still
        // vanishing.
        yield return Wait.Seconds(0.3f);
        yield return Win();
    }

    void OnDeleteButtonClick() => m_deleteButtonIsClick = true;

    void OfferDelete()
    {
        // Reset before the check, so that a long press is used up even when the button is already
        // out.
        m_longPressEvent.ResetState();
        if (m_deleteButton.Node.IsActive)
            return;
        // Starts 150 pixels below its resting place and slides up.
        m_deleteButton.At(0, -150).Show();
        m_deleteButton.SlideTo(Vector2.Zero, 0.25f);
    }

    IEnumerable<Wait> HitCoroutine()
    {
        // Blows can overlap, so each has its own copy. It lives for a second, well past the 0.4
        // seconds a spark lasts at most.
        var slash = m_slashParticleSystem.Copy(Node);
        slash.Position = m_monsterTransform.Position;
        m_swipeEvent.ResetState();
        m_tapEvent.ResetState();
        m_monsterAnimator.SetTrigger("Hit");
        yield return Wait.Seconds(1);
        slash.Node.Destroy();
    }
}
