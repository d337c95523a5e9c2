namespace Morlo.NoggleNS;

/// <summary>A spot to be found. A circle marks it once it is.</summary>
public sealed class HiddenPoint : NQ_LevelItem
{
    public required Visual m_cicleRenderer;

    public bool m_visible => m_cicleRenderer.Node.IsActive;

    public void Show()
    {
        m_cicleRenderer.Faded(0).Show();
        m_cicleRenderer.FadeTo(1, 0.2f);
        DisableInput();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_cicleRenderer.Hide();
    }
}
