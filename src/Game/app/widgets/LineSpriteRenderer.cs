namespace Morlo;

/// <summary>Stretches its node, and so the picture on it, from one end to the other: a rope, a rod.</summary>
public sealed class LineSpriteRenderer : Component
{
    public required Node m_startTransform;
    public required Node m_endTransform;

    /// <summary>World units along the line, towards the end.</summary>
    public float m_startOffset, m_endOffset;

    public bool m_isSync = true;

    protected override void OnLateFrame()
    {
        if (!m_isSync)
            return;
        var along = (m_endTransform.Position - m_startTransform.Position).Unit;
        var start = m_startTransform.Position + along * m_startOffset;
        var line = m_endTransform.Position + along * m_endOffset - start;
        Node.Size = Node.Size with { X = line.Length() / Math.Abs(Node.WorldScale.X) };
        if (line.Unit != Vector2.Zero)
            (Node.Angle, Node.Position) = (line.Heading - Node.Parent!.WorldAngle, start + line / 2);
    }
}
