namespace Morlo.NoggleNS;

/// <summary>Makes one of its children, chosen by chance, the first.</summary>
public sealed class RandomChildrenSibling : Component
{
    protected override void OnEnable()
    {
        if (Node.Children.Count > 0)
            Dice.Pick(Node.Children).SiblingIndex = 0;
    }
}
