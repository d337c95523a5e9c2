namespace Morlo.NoggleNS;

/// <summary>Makes its node spring to its size each time it is shown.</summary>
public sealed class PopIn : Component
{
    Tween? m_growth;

    protected override void OnEnable()
    {
        var scale = Node.Scale;
        Node.Scale = scale * 0.2f;
        m_growth = Node.ScaleTo(scale, 0.3f).Eased(Ease.OutBack);
    }

    protected override void OnDisable() => m_growth?.Complete();
}
