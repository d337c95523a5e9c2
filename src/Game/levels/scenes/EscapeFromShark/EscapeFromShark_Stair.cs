namespace Morlo.NoggleNS.EscapeFromSharkNS;

/// <summary>A rolled-up rope ladder. Pulled down far enough, it falls the rest of the way.</summary>
public sealed class EscapeFromShark_Stair : Component, IDragHandler
{
    const float k_longestStep = 0.05f;

    /// <summary>The window through which the ladder shows.</summary>
    public required Node m_stairMaskTransform;

    /// <summary>The ladder's lower end, and how low that must get.</summary>
    public required Node m_stairSourceTransform, m_targetPointTransform;

    Vector2 m_defaultMaskLocalPosition;

    public bool m_isCanReach { get; private set; }

    public void OnBeginDrag(Pointer pointer) => Sounds.Creak.Play();

    public void OnDrag(Pointer pointer)
    {
        if (m_isCanReach)
            return;
        var step = Math.Clamp(pointer.Delta.Y * Screen.UnitsPerPixel, -k_longestStep, 0);
        m_stairMaskTransform.LocalPosition += new Vector2(0, step);
        m_isCanReach = m_stairSourceTransform.Position.Y <= m_targetPointTransform.Position.Y;
        if (m_isCanReach)
            m_stairMaskTransform.MoveBy(0, -1, 0.25f).Then(() => Sounds.Splash.Play());
    }

    public void Reset()
    {
        m_stairMaskTransform.KillTweens();
        (m_isCanReach, m_stairMaskTransform.LocalPosition) = (false, m_defaultMaskLocalPosition);
    }

    protected override void OnStart() => m_defaultMaskLocalPosition = m_stairMaskTransform.LocalPosition;
}
