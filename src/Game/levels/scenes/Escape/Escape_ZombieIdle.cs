namespace Morlo.NoggleNS.EscapeNS;

/// <summary>A yawn between two walks. The very first is left out.</summary>
public sealed class Escape_ZombieIdle(Escape_Zombie zombie) : BehaviourTask
{
    int m_idleCount;

    protected override void OnStart()
    {
        if (++m_idleCount > 1)
            zombie.m_skeleton.Enqueue("idle");
    }

    protected override bool OnUpdate() => m_idleCount == 1 || zombie.m_skeleton.IsComplete;
}
