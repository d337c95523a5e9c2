/*
 * Runs the rounds of blowing, tying and defending the balloon. OnDropItem takes the player's drops
 * and leaves its results in flags, while LogicCoroutine waits on them and leads each round through
 * the blow and, after a good tie, the attack. A round that does not end with a swatted mosquito is
 * reset by StartOver and played again.
 */
namespace Morlo.NoggleNS.MakeABigBalloonNS;

public sealed class MakeABigBalloon_Controller : Component
{
    public required MakeABigBalloon_Boy m_boy;
    public required MakeABigBalloon_Balloon m_balloon;
    public required MakeABigBalloon_Mosquito m_mosquito;
    public required NQ_LevelItem m_ropeItem, m_balloonItem;

    bool m_ballonDropToBoy, m_isCompleted;

    /// <summary>The string ties the balloon wherever it is let go, as long as he is blowing.</summary>
    public void OnDropItem(NQ_LevelItem item)
    {
        if (item == m_ropeItem && m_boy.m_inBlow)
            Tie();
        else if (item == m_balloonItem && item.Overlaps(m_boy))
            m_ballonDropToBoy = true;
        else if (item == m_ropeItem || item == m_balloonItem)
            NoggleGameLevel.Instance.MoveBack(item);
    }

    /// <summary>One balloon after another, until one survives.</summary>
    public IEnumerable<Wait> LogicCoroutine()
    {
        while (true)
        {
            yield return Wait.Until(() => m_ballonDropToBoy);
            // Clearing the flag at once makes the next round wait for a new drop.
            m_ballonDropToBoy = false;
            m_balloonItem.Hide();
            yield return Wait.For(m_boy.BlowCoroutine());
            // A tie at the wrong size, or none at all, skips the attack and goes straight to the
            // reset.
            if (m_boy.m_isTiedBig)
                yield return Wait.For(AttackCoroutine());
            if (m_isCompleted)
                yield break;
            yield return Failures.ResetInPlace(1, StartOver);
        }
    }

    void Tie()
    {
        m_ropeItem.Hide();
        // BlowCoroutine clears this request when it starts and then polls it, so it has to be set
        // during a blow; OnDropItem checks m_inBlow for that.
        m_boy.m_requestCompleteBlow = true;
    }

    IEnumerable<Wait> AttackCoroutine()
    {
        // Idle wakes the animator that the blow left frozen and hides the mouth balloon, just as
        // the tied one takes its place.
        m_boy.StartIdle();
        yield return m_balloon.FloatUpFrom(m_boy.m_balloonTransform);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(m_mosquito.BreakBalloonCoroutine(m_balloon.m_mosquitoTargetTransform));
        // m_isSwatted describes the last flight, so it is read after that flight has ended.
        m_isCompleted = m_mosquito.m_isSwatted;
        if (m_isCompleted)
            yield break;
        m_boy.PlaySad();
        yield return Wait.Seconds(0.1f);
        m_balloon.SetState(good: false);
        Sounds.Boom.Play();
        yield return Wait.Seconds(0.5f);
    }

    void StartOver()
    {
        m_ropeItem.BringBack();
        m_balloonItem.BringBack();
        m_boy.StartIdle();
        m_balloon.Hide();
        // This brings the sleeping mosquito back and returns the flyer to its starting point for
        // the next attack.
        m_mosquito.ResetState();
    }
}
