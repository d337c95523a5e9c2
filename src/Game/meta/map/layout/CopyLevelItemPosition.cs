namespace Morlo;

/// <summary>Names the node whose level buttons a hand-made page takes its places from.</summary>
public sealed class CopyLevelItemPosition : Component
{
    public Node? m_targetRootTr;
}
