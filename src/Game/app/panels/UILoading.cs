namespace Morlo;

/// <summary>Covers the screen from the first frame, and again during every scene change.</summary>
public sealed class UILoading : Singleton<UILoading>
{
    public required Canvas m_canvas;
    public float m_fadeoutDuration = 0.5f;

    /// <summary>How the cover gets out of the way while it fades; its whole length is spread over the fade.</summary>
    public required Clip m_revealClip;

    readonly List<Tween> m_fades = [];
    float m_progress;

    /// <summary>True during the fade too.</summary>
    public bool IsShow() => m_canvas.Node.IsActive;

    public void Show()
    {
        // A fade left from before would take the cover away from the scene change it is shown for.
        m_fades.ForEach(static fade => fade.Kill());
        m_fades.Clear();
        Reveal(0);
        m_canvas.Show();
    }

    /// <summary>Fades from where the cover is now; a second call fades again.</summary>
    public void Hide()
    {
        var from = m_progress;

        // What the scene change left is collected while the cover is still whole, where the pause does not show: the new
        // scene's own objects then leave the young generation now, and the little that play allocates seldom fills it again.
        // Collected in the middle of play instead, they would be copied in a pause of several milliseconds.
        if (from == 0)
            GC.Collect();

        Tween? fade = null;

        // On real time: an app-wide panel open in the new scene stops game time and would hold the cover over itself.
        fade = m_canvas.Animate(m_fadeoutDuration, progress => Reveal(float.Lerp(from, 1, progress))).Eased(Ease.Linear)
            .OnRealTime().Then(() =>
            {
                m_fades.Remove(fade!);
                m_canvas.Hide();
            });
        m_fades.Add(fade);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    void Reveal(float progress)
    {
        m_progress = progress;
        // Scenes load so fast that the second half of a double click would otherwise answer a level that nobody has seen.
        m_canvas.Node.IgnoresTouches = progress >= 0.5f;
        m_canvas.Node.Opacity = float.Lerp(1, 0.5f, progress);
        m_revealClip.Sample(progress * m_revealClip.Seconds);
    }
}
