/*
 * Wins once every plate holds a piece of cake; each dropped piece goes to a free plate it
 * overlaps, or back to the player.
 */
using Morlo.NoggleNS.SliceCakeNS;

namespace Morlo.NoggleNS;

/// <summary>A finger is the knife: two swipes make four pieces, one for each plate.</summary>
public sealed class GameLevel_SliceCake : PolledLevel
{
    public required List<SliceCake_Plate> m_plates;

    protected override bool IsSolved => m_plates.TrueForAll(static plate => plate.m_attachedItem != null);

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos) => Run(TryDropCakeCoroutine(levelItem));

    IEnumerable<Wait> TryDropCakeCoroutine(NQ_LevelItem item)
    {
        yield return item.Settle();
        // The test comes after the wait and is followed at once by Attach, so two pieces dropped
        // together cannot take the same plate.
        if (m_plates.Find(plate => plate.m_attachedItem == null && item.Overlaps(plate)) is { } free)
            free.Attach(item);
        else
            item.EnableInput();
    }
}
