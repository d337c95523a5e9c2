/*
 * Plays the states of one match by name, starting with the flame; the animator has to be on the
 * same node.
 */
namespace Morlo.NoggleNS.CountMatchNS;

public sealed class CountMatch_Match : NQ_LevelItem
{
    Animator m_animator => Node.Get<Animator>()!;

    public void ShowFireState() => m_animator.Play("Fire");

    public void ShowExtinguishState() => m_animator.Play("Extinguish");

    public void ShowBurn() => m_animator.Play("BurnOut");

    protected override void OnStart()
    {
        base.OnStart();
        ShowFireState();
    }
}
