/*
 * Puts a destination into the shared variable that Escape_ZombieWalk reads next, and is done at
 * its first update.
 */
namespace Morlo.NoggleNS.EscapeNS;

/// <summary>Chooses an end of the walk, or a place within a unit of the radio.</summary>
public sealed class Escape_ZombieFindWalkTarget(Escape_Zombie zombie, SharedVariable<Vector2> targetPosition) : BehaviourTask
{
    public bool m_forAudioPlayer;

    protected override bool OnUpdate()
    {
        // Only X changes, which keeps the zombie on its own line of the floor.
        targetPosition.Value = zombie.Position with { X = m_forAudioPlayer ? NearRadio() : End() };
        return true;
    }

    /// <summary>
    /// Steps one unit from the radio towards the zombie: with the radio at X 0, a zombie level with
    /// it at X 3 gets 1, and one already within a unit keeps its X.
    /// </summary>
    float NearRadio() => zombie.m_controller.m_audioPlayer.Position.Towards(zombie.Position, 1).X;

    float End()
    {
        var (left, right) = (zombie.m_horizontalBounds.X, zombie.m_horizontalBounds.Y);
        return Math.Clamp(zombie.Position.X, left, right) switch
        {
            <= 0.1f => right,
            >= 0.9f => left,
            _ => zombie.Facing > 0 ? right : left,
        };
    }
}
