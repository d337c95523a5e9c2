/*
 * Polls the input each frame, poses the player's hand on a choice and plays the round on a submit.
 * A hand without a gesture is given one in answer to the other, then the two are compared.
 * Anything but a win shows the failure and starts over with both hands undecided.
 */
using HandType = Morlo.NoggleNS.FingerGuessingNS.FingerGuessing_Type.Type;

namespace Morlo.NoggleNS.FingerGuessingNS;

/// <summary>Whichever hand is still undecided when the round is played answers the other.</summary>
public sealed class FingerGuessing_Controller : Component
{
    public required FingerGuessing_Hand m_playerHand, m_aiHand;
    public required FingerGuessing_Input m_input;

    public bool m_playerIsWin { get; private set; }

    HandType Mine => m_playerHand.m_currentHandType;

    HandType Theirs => m_aiHand.m_currentHandType;

    protected override void OnStart() => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        StartRound();
        while (!m_playerIsWin)
        {
            yield return Wait.Frame;
            var (chosen, isSubmitted) = (m_input.m_clickedHandType, m_input.m_submitIsClicked);
            // Cleared as soon as it is copied, so a click is handled once. If both came in the
            // same frame, the gesture is taken and the submit dropped.
            m_input.ResetInput();
            if (chosen != HandType.None)
                Choose(chosen);
            else if (isSubmitted && CompletePair())
            {
                m_playerIsWin = Mine == FingerGuessing_Type.GetWinType(Theirs);
                if (!m_playerIsWin)
                    yield return Failures.ResetInPlace(1, StartRound);
            }
        }
    }

    void Choose(HandType type)
    {
        if (type == Mine)
            return;
        if (!m_playerHand.m_isGoodHand)
            m_playerHand.EnableInput();
        m_playerHand.ShowGesture(type);
    }

    /// <returns>Whether both hands now show something.</returns>
    bool CompletePair()
    {
        // Choose rock and submit, and the robot answers paper and wins. Hand the rock over and
        // submit, and the player's empty hand answers paper instead.
        var isGood = m_playerHand.m_isGoodHand;
        if (Mine == HandType.None && Theirs != HandType.None && isGood)
            m_playerHand.ShowGesture(FingerGuessing_Type.GetWinType(Theirs));
        else if (Mine != HandType.None && Theirs == HandType.None)
            m_aiHand.ShowGesture(isGood ? FingerGuessing_Type.GetLoseType(Mine) : FingerGuessing_Type.GetWinType(Mine));
        // Read afresh after the answer. With both hands undecided it is false, and the submit
        // passes without a failure.
        return Mine != HandType.None && Theirs != HandType.None;
    }

    void StartRound()
    {
        m_playerHand.ShowShakeState();
        m_playerHand.DisableInput();
        m_playerHand.m_isGoodHand = false;
        m_aiHand.ShowShakeState();
        m_input.ResetInput();
    }
}
