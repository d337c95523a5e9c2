namespace Morlo.NoggleNS.LightUpTheBulbNS;

/// <summary>A lever. It is on or off by its labels, whatever its wires say.</summary>
public sealed class LightUpTheBulb_Switch : Component
{
    public required Node m_rotationTransform;

    bool m_animating;

    public bool m_isOn { get; private set; } = true;

    protected override void OnStart() => Node.Get<Button>()!.Clicked += OnClick;

    void OnClick()
    {
        if (m_animating)
            return;
        m_isOn = !m_isOn;
        Run(SwitchCoroutine());
    }

    IEnumerable<Wait> SwitchCoroutine()
    {
        m_animating = true;
        yield return Wait.Frame;
        yield return m_rotationTransform.TurnTo(m_isOn ? 0 : 30, 0.25f);
        m_animating = false;
    }
}
