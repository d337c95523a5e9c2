/*
 * Carries a reference to one node and has no behaviour of its own.
 */
namespace Morlo.NoggleNS.MazeNS;

public sealed class Noggle_Maze : Component
{
    public required Node m_entryTransform;
}
