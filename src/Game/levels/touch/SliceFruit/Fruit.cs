/*
 * Shows a fruit whole or in halves, one node on and the other off, and makes it whole whenever it
 * is enabled.
 */
namespace Morlo.NoggleNS.SliceFruitNS;

public sealed class Fruit : NQ_LevelItem
{
    public required Node m_wholePieceGameObject, m_splitedGameObject;
    public required Animator m_animator;

    /// <summary>Its turn to be cut, from 1; 0 if it must not be.</summary>
    public required int m_order;

    public bool m_isSplited => m_splitedGameObject.IsActive;

    public void RestoreState()
    {
        m_wholePieceGameObject.Show();
        m_splitedGameObject.Hide();
        m_animator.Play("Default", 1);
    }

    public void Slice()
    {
        m_wholePieceGameObject.Hide();
        m_splitedGameObject.Show();
        // The node's name must match the animator's state: a node named Kiwi needs SplitKiwi.
        m_animator.Play("Split" + Node.Name);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RestoreState();
    }
}
