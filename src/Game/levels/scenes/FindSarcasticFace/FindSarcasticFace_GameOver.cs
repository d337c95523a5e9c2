namespace Morlo.NoggleNS.FindSarcasticFaceNS;

/// <summary>The card that comes up when time runs out. It has a smirk of its own.</summary>
public sealed class FindSarcasticFace_GameOver : Component
{
    public required Button m_sarcasticFaceButton, m_sarcasticRestartButton;

    public bool m_isRestartClick { get; private set; }

    public bool m_isSarcasticFaceClick { get; private set; }

    protected override void OnCreate()
    {
        m_sarcasticFaceButton.OnClick(() => m_isSarcasticFaceClick = true);
        m_sarcasticRestartButton.OnClick(() => m_isRestartClick = true);
    }

    protected override void OnEnable()
    {
        (m_isRestartClick, m_isSarcasticFaceClick) = (false, false);
        Sounds.Ring.Play();
    }
}
