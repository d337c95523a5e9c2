namespace Morlo;

/// <summary>Covers the screen from the first frame, and again during every scene change.</summary>
public sealed class UILoading : Singleton<UILoading>
{
    public required Canvas m_canvas;
    public float m_fadeoutDuration = 0.5f;

    /// <summary>How the cover gets out of the way while it fades; its whole length is spread over the fade.</summary>
    public required Clip m_revealClip;

    Tween? m_fade;

    /// <summary>True during the fade too.</summary>
    public bool IsShow() => m_canvas.Node.IsActive;

    /// <summary>Shown and not yet fading.</summary>
    public bool IsCovering() => IsShow() && m_fade == null;

    public void Show()
    {
        m_fade?.Kill();
        m_fade = null;
        Reveal(0);
        m_canvas.Show();
    }

    public void Hide()
    {
        if (!IsCovering())
            return;
        // On real time, or a panel opened during the fade would freeze the cover on top of itself.
        m_fade = m_canvas.Animate(m_fadeoutDuration, Reveal).Eased(Ease.Linear).OnRealTime().Then(() => m_canvas.Hide());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    void Reveal(float progress)
    {
        // Scenes load so fast that the second half of a double click would otherwise answer a level that nobody has seen.
        m_canvas.Node.IgnoresTouches = progress >= 0.5f;
        m_canvas.Node.Opacity = float.Lerp(1, 0.5f, progress);
        m_revealClip.Sample(progress * m_revealClip.Seconds);
    }
}
