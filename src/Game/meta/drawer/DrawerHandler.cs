using AudioNS;

namespace Morlo;

/// <summary>The tab of a <see cref="UIDrawer"/>, whose arrow shows which way it will go.</summary>
public sealed class DrawerHandler : Component
{
    /// <summary>On the same node as the image.</summary>
    public required Button m_button;

    public required Picture m_spriteUp, m_spriteDown;

    public static DrawerHandler Build(Node parent)
    {
        var picture = Art.Load("meta/drawer/handle.svg");
        var (up, down) = (picture["up"], picture["down"]);
        var node = parent.Picture(up).Solid().With(new ButtonClickSound()).Node;
        return node.Add(new DrawerHandler { m_button = node.Add<Button>(), m_spriteUp = up, m_spriteDown = down });
    }

    public void SetImageState(bool up) => m_button.Node.Get<Image>()!.Picture = up ? m_spriteUp : m_spriteDown;
}
