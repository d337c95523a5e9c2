/*
 * Starts the looping dance once the sequence has brought the zombie to the radio.
 */
namespace Morlo.NoggleNS.EscapeNS;

public sealed class Escape_ZombieAttractByMusic(Escape_Zombie zombie) : BehaviourTask
{
    protected override void OnStart() => zombie.m_skeleton.Play("music");
}
