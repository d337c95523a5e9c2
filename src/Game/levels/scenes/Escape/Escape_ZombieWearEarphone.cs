/*
 * Makes the zombie dance with the headphones on; OnEnd empties the slot again.
 */
namespace Morlo.NoggleNS.EscapeNS;

public sealed class Escape_ZombieWearEarphone(Escape_Zombie zombie) : BehaviourTask
{
    /// <summary>
    /// ZombieRig registers the headphones under these same two names.
    /// </summary>
    public const string k_slot = "earphone", k_attachment = "Images/292耳机";

    protected override void OnStart()
    {
        zombie.m_skeleton.Play("music");
        zombie.m_skeleton.Attach(k_slot, k_attachment);
    }

    protected override void OnEnd() => zombie.m_skeleton.Attach(k_slot, null);
}
