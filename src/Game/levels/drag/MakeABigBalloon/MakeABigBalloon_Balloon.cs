/*
 * Switches the tied balloon between whole and popped, and floats it from the boy's mouth up to its
 * own place.
 */
namespace Morlo.NoggleNS.MakeABigBalloonNS;

/// <summary>The tied balloon.</summary>
public sealed class MakeABigBalloon_Balloon : Component
{
    public required Node m_goodBalloon, m_brokenBalloon, m_mosquitoTargetTransform;

    public void SetState(bool good)
    {
        m_goodBalloon.SetActive(good);
        m_brokenBalloon.SetActive(!good);
    }

    public Tween FloatUpFrom(Node mouth)
    {
        // Home is wherever the balloon is at the call, so the previous float must have finished or
        // the place would drift.
        var home = Position;
        Position = mouth.Position;
        // A popped balloon from the last round is made whole before it is shown.
        SetState(good: true);
        this.Show();
        Sounds.Squeak.Play();
        return this.MoveTo(home, 0.25f);
    }
}
