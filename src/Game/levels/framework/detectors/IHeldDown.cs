namespace Morlo.NoggleNS;

/// <summary>An on-screen key that knows whether a finger holds it.</summary>
public interface IHeldDown : IPressHandler
{
    Node Node { get; }

    bool m_isDown { get; }
}
