/*
 * Swaps the keeper between two nodes, showing one as it hides the other, and puts him back at X =
 * 0 without changing his height.
 */
namespace Morlo.NoggleNS.PenaltyKickNS;

public sealed class PenaltyKick_Keeper : Component
{
    public required Node m_gotStateGameObject, m_normalStateGameObject;

    public void ShowGotState()
    {
        Sounds.Woof.Play();
        m_gotStateGameObject.Show();
        m_normalStateGameObject.Hide();
    }

    public void ShowNormalState()
    {
        m_gotStateGameObject.Hide();
        m_normalStateGameObject.Show();
    }

    public void ShowDefaultPosition() => Position = Position with { X = 0 };
}
