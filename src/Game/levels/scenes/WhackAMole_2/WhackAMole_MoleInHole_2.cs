using Morlo.NoggleNS.WhackAMoleNS;

namespace Morlo.NoggleNS.WhackAMoleNS2;

public sealed class WhackAMole_MoleInHole_2 : WhackAMole_MoleInHole
{
    public required Node m_fillHoleGameObject;

    /// <summary>What has caved in so far, which sinks away again if the patting stops.</summary>
    public required Node m_crumbs;

    public bool m_isFilled { get; private set; }

    public void Crumble(int pats)
    {
        Sounds.Thud.Play();
        this.Punch(-0.06f, 0.15f);
        m_crumbs.KillTweens();
        (m_crumbs.Scale, m_crumbs.Opacity) = (new Vector2(0.25f + 0.28f * pats), 1);
        m_crumbs.FadeTo(0, 0.25f).After(0.3f);
    }

    public void FillHole()
    {
        m_fillHoleGameObject.Show();
        m_isFilled = true;
    }
}
