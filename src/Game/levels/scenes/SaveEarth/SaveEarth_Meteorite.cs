namespace Morlo.NoggleNS.SaveEarthNS;

public sealed class SaveEarth_Meteorite : Component, IPressHandler
{
    public required Spline m_path;

    /// <summary>What flies and is tapped. It is drawn heading down.</summary>
    public required Node m_meteoriteMoveTransform;

    /// <summary>Shares of the path a second.</summary>
    public float m_baseSpeed, m_speed;

    public bool m_isClicked { get; private set; }

    /// <summary>The share of the path that is behind it.</summary>
    public float m_p { get; private set; }

    public void ResetState()
    {
        m_meteoriteMoveTransform.Hide();
        (m_p, m_isClicked) = (0, false);
    }

    public void BeReady()
    {
        m_meteoriteMoveTransform.Show();
        m_isClicked = false;
        UpdatePosition(0);
    }

    public void UpdatePosition(float p)
    {
        m_p = Math.Clamp(p, 0, 1);
        var (position, forward) = m_path.Evaluate(m_p);
        (m_meteoriteMoveTransform.Position, m_meteoriteMoveTransform.Angle) = (position, forward.Heading + 90);
    }

    public void OnPress(Pointer pointer) => m_isClicked = true;

    public void OnRelease(Pointer pointer) { }
}
