using Morlo.NoggleNS.FingerGuessingNS;

namespace Morlo.NoggleNS;

/// <summary>Pressing your gesture onto the other hand makes it his, and then it is you who move second.</summary>
public sealed class GameLevel_FingerGuessing : PolledLevel
{
    public required FingerGuessing_Controller m_controller;

    protected override bool IsSolved => m_controller.m_playerIsWin;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (levelItem is not FingerGuessing_Hand hand)
            return;

        // A drag that the end of the round cut short is no drop.
        if (!Gestures.Enabled)
            MoveBack(hand, showWrong: false);
        else
            Run(hand.TryDrop(() => hand.Overlaps(m_controller.m_aiHand), () => HandOverCoroutine(hand)));
    }

    IEnumerable<Wait> HandOverCoroutine(FingerGuessing_Hand hand)
    {
        hand.m_isGoodHand = true;
        Sounds.Creak.Play();
        m_controller.m_aiHand.ShowGesture(hand.m_currentHandType);
        hand.ShowShakeState();
        yield return hand.SlideTo(hand.m_defaultAnchorPosition, Drops.k_snapSeconds);
    }
}
