/*
 * Shakes the boy on a tap and, on the first one, throws the scissors out of his pocket. The active
 * pocket picture marks that they are still to come, so hiding it leaves later taps with the shake
 * alone.
 */
namespace Morlo.NoggleNS.TheBoyFeelColdNS;

/// <summary>The first tap shakes the scissors out of his pocket.</summary>
public sealed class TheBoyFeelCold_Boy : Component, IClickHandler
{
    /// <summary>Hidden at first.</summary>
    public required NQ_LevelItem m_scissorItem;
    public required Node m_scissorSourceTransform, m_scissorDropPointTransform, m_coldGameObject, m_warmGameObject;

    public void OnClick(Pointer pointer)
    {
        m_coldGameObject.Shake(0.1f, 0.4f);
        if (m_scissorSourceTransform.IsActive)
            Run(DropScissorCoroutine());
        m_scissorSourceTransform.Hide();
    }

    public void ShowWarm()
    {
        m_coldGameObject.Hide();
        m_warmGameObject.Show();
        Sounds.Pop.Play();
    }

    IEnumerable<Wait> DropScissorCoroutine()
    {
        yield return Wait.Frame;
        var (from, to) = (m_scissorSourceTransform.Position, m_scissorDropPointTransform.Position);
        // The middle point lies above the landing spot and 0.5 higher than the start, which bends
        // the path into a jump.
        var arc = new Spline(from, new Vector2(to.X, from.Y + 0.5f), to);
        m_scissorItem.Position = from;
        m_scissorItem.Show();
        m_scissorItem.DisableInput();
        Sounds.Jump.Play();
        yield return m_scissorItem.Animate(0.5f, progress => m_scissorItem.Position = arc.Evaluate(progress).Position);
        m_scissorItem.EnableInput();
        // Saved after the flight, so that the landing spot and not the pocket becomes the default.
        m_scissorItem.SaveDefaultTransform();
    }
}
