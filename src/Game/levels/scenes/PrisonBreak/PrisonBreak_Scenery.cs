namespace Morlo.NoggleNS.PrisonBreakNS;

/// <summary>The hole grows with the bar, dusk falls with the lamp, and the guard's torch shines ahead to warn of him.</summary>
public sealed class PrisonBreak_Scenery : Component
{
    public required GameLevel_PrisonBreak m_level;
    public required Node m_hole, m_dusk, m_torch;

    float m_lastGuardX;

    protected override void OnLateFrame()
    {
        m_hole.Scale = new Vector2(float.Lerp(0.42f, 1, m_level.m_progressBar.m_value));
        m_dusk.Opacity = 1 - m_level.m_lightCtrl.Brightness;
        var x = m_torch.Position.X;
        if (x != m_lastGuardX)
            m_torch.Scale = new Vector2(x > m_lastGuardX ? 1 : -1, 1);
        m_lastGuardX = x;
    }

    protected override void OnStart() => m_lastGuardX = m_torch.Position.X;
}
