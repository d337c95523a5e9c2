/*
 * Cycles through the thoughts, two seconds each, using the active node as its bookmark, so a
 * restart moves on from the one left on show.
 */
namespace Morlo.NoggleNS.WhereIsPrinceNS;

/// <summary>Shows her thoughts in turn, beginning with the second.</summary>
public sealed class WhereIsPrince_Princess : Component
{
    public required List<Node> m_items;

    public void StartThink() => Rerun(ThinkCoroutine(), nameof(ThinkCoroutine));

    /// <summary>The thought on show stays.</summary>
    public void StopThink() => Stop(nameof(ThinkCoroutine));

    protected override void OnStart() => m_items.ForEach(static thought => thought.Hide());

    IEnumerable<Wait> ThinkCoroutine()
    {
        yield return Wait.Frame;
        while (true)
        {
            // With none active, -1 becomes 0 and index 1 is shown. Of three thoughts, the last
            // wraps round: (2 + 1) % 3 = 0.
            var shown = Math.Max(m_items.FindLastIndex(static thought => thought.IsActive), 0);
            m_items[shown].Hide();
            m_items[(shown + 1) % m_items.Count].Show();
            yield return Wait.Seconds(2);
        }
    }
}
