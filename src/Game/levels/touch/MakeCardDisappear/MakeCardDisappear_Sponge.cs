namespace Morlo.NoggleNS.MakeCardDisappearNS;

/// <summary>Goes with a finger that is drawn across the board, and then back to its place.</summary>
public sealed class MakeCardDisappear_Sponge : Component
{
    public required MakeCardDisappear_BoardInput m_boardInput;

    Vector2 m_home;

    protected override void OnStart() => m_home = Node.AnchoredPosition;

    protected override void OnFrame()
    {
        if (m_boardInput.PanPoint is { } finger)
        {
            this.KillTweens();
            Position = Vector2.Lerp(Position, finger, 0.5f);
        }
        else if (Vector2.Distance(Node.AnchoredPosition, m_home) > 0.01f && !this.IsTweening())
            this.SlideTo(m_home, 0.3f);
    }
}
