/*
 * Keeps the latest gesture clicked and whether submit was clicked, until the controller has read
 * both and calls ResetInput. A second gesture before that replaces the first.
 */
using HandType = Morlo.NoggleNS.FingerGuessingNS.FingerGuessing_Type.Type;

namespace Morlo.NoggleNS.FingerGuessingNS;

public sealed class FingerGuessing_Input : Component
{
    public required Button m_paperButton, m_rockButton, m_scissorButton, m_submitButton;

    public HandType m_clickedHandType { get; private set; }

    public bool m_submitIsClicked { get; private set; }

    public void ResetInput() => (m_clickedHandType, m_submitIsClicked) = (HandType.None, false);

    protected override void OnStart()
    {
        m_paperButton.OnClick(() => m_clickedHandType = HandType.Paper);
        m_rockButton.OnClick(() => m_clickedHandType = HandType.Rock);
        m_scissorButton.OnClick(() => m_clickedHandType = HandType.Scissor);
        m_submitButton.OnClick(() => m_submitIsClicked = true);
    }
}
