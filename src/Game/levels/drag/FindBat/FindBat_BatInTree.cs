/*
 * Plays the bat's entrance and keeps it from being tapped until that is over.
 */
namespace Morlo.NoggleNS.FindBatNS;

public sealed class FindBat_BatInTree : Component
{
    public required NQ_LevelItem m_batItem;
    public required Animator m_animator;

    public void ShowBat() => Run(ShowBatCoroutine());

    IEnumerable<Wait> ShowBatCoroutine()
    {
        yield return Wait.Frame;
        m_animator.Play("ShowBat");
        m_batItem.DisableInput();
        // As long as the ShowBat clip, so taps count once the bat has its full size.
        yield return Wait.Seconds(0.5f);
        m_batItem.EnableInput();
    }
}
