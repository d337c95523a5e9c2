/*
 * Holds the two facts a coffee machine has to remember, that a cup stands in it and that its power
 * is on, and plays the picture and sound that go with each. Both flags can be set only from here,
 * and nothing in this class clears them again.
 */
namespace Morlo.NoggleNS.MakeCoffeeNS;

public sealed class MakeCoffee_Machine : NQ_LevelItem
{
    /// <summary>A child of the machine.</summary>
    public required Node m_cupAttachPointTransform;
    public required Node m_cableTransform, m_cableHeadGameObject, m_powerIndicatorGameObject;

    public bool m_isCupAttached { get; private set; }

    public bool m_isPowered { get; private set; }

    public void AttachCup(MakeCoffee_Cup cup)
    {
        m_isCupAttached = true;
        cup.DisableInput();
        cup.Node.SetParent(Node);
        Sounds.Pop.Play();

        // Measured from the machine, since the whole scene may be panned meanwhile.
        cup.SlideTo(m_cupAttachPointTransform.AnchoredPosition, Drops.k_snapSeconds);
    }

    public void EnablePower()
    {
        m_isPowered = true;
        m_powerIndicatorGameObject.Show();
        m_cableHeadGameObject.Hide();
        // The step of one unit down is taken from wherever the cable is now, so a second call
        // would lower it further.
        m_cableTransform.SlideTo(m_cableTransform.AnchoredPosition - Vector2.UnitY, 0.25f);
        Sounds.Switch.Play();
    }
}
