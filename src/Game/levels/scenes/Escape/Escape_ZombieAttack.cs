namespace Morlo.NoggleNS.EscapeNS;

/// <summary>Runs to the right end of its walk, where the boy is.</summary>
public sealed class Escape_ZombieAttack(Escape_Zombie zombie) : BehaviourTask
{
    const float k_speed = 1.5f;

    protected override void OnStart()
    {
        zombie.m_skeleton.Play("attack");
        zombie.Facing = 1;
    }

    protected override bool OnUpdate()
    {
        var target = zombie.Position with { X = zombie.m_horizontalBounds.Y };
        zombie.Position = zombie.Position.Towards(target, k_speed * Clock.Delta);
        return false;
    }
}
