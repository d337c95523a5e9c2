/*
 * Steers the mover through the maze by the direction pad in each physics step, while the main
 * coroutine waits for a wall or the exit. A wall puts the mover back at the entry for another try,
 * and the exit wins.
 */
using Morlo.NoggleNS.MazeNS;

namespace Morlo.NoggleNS;

/// <summary>The maze has no way out, but one of its walls is only a mirage.</summary>
public sealed class GameLevel_GetOutOfMaze_1 : NoggleGameLevel
{
    public required DirectionInput m_input;
    public required Noggle_Mover m_mover;
    public required Noggle_Maze m_mazer;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        PutAtEntry();
        while (true)
        {
            yield return Wait.Until(() => m_mover.m_isColliderWithWall || m_mover.m_isColliderWithTarget);
            // Stops the steering in OnPhysicsStep during the failure or the win; PutAtEntry allows
            // it again.
            m_mover.Enabled = false;
            // A wall counts before the exit when both are touched.
            if (!m_mover.m_isColliderWithWall)
                break;
            yield return Failures.ResetInPlace(0.8f, PutAtEntry, locksInput: false);
        }

        yield return Win();
    }

    protected override void OnPhysicsStep()
    {
        if (!m_mover.Enabled)
            return;
        m_input.GetInput(out var v, out var h);
        m_mover.Move(v, h, Clock.PhysicsDelta);
    }

    void PutAtEntry()
    {
        m_mover.Position = m_mazer.m_entryTransform.Position;
        m_mover.Enabled = true;
        m_mover.Reset();
    }
}
