namespace Morlo.NoggleNS.ClickTheBoxOnTheRightNS;

/// <summary>Keeps a thing just past the end of the question, in any language.</summary>
public sealed class ClickTheBoxOnTheRight_Layout : Component
{
    const float k_gap = 0.6f;

    public required Node m_objectToMoveTr;

    protected override void OnLateFrame()
    {
        var title = NoggleHud.Instance.m_levelTitle.m_titleLabel;
        var end = title.Node.Rect.Center + new Vector2(title.Layout.Size.X / 2, 0);
        m_objectToMoveTr.Position = title.Node.ToWorld(end) + new Vector2(k_gap, 0);
    }
}
