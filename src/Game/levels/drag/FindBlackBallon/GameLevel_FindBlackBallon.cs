/*
 * Merges a dropped balloon into one close by and accepts a tap once a single balloon is left. The
 * dropped one is hidden and the other takes the mixed colour, so three balloons need two merges.
 * m_isMerging keeps taps and further merges out while one is under way.
 */
using Morlo.NoggleNS.FindBlackBallonNS;

namespace Morlo.NoggleNS;

/// <summary>Balloons dropped on one another mix like inks, and the last one left is black.</summary>
public sealed class GameLevel_FindBlackBallon : DropLevel
{
    public required List<FindBlackBallon_Ballon> m_ballons;

    bool m_isMerging;

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) =>
        levelItem is FindBlackBallon_Ballon ballon ? DropCoroutine(ballon) : [];

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos)
    {
        if (m_isRight || m_isMerging)
            return;
        // Counts the balloons still active and does not look at colour, as merging is what hides
        // them.
        m_isRight = m_ballons.Count(static ballon => ballon.Node.IsActive) == 1;
        if (!m_isRight)
            Wrong(pressWorldPos);
    }

    /// <summary>
    /// The pivots must be within one unit, and the dragged balloon is excluded because it would
    /// match itself at distance 0.
    /// </summary>
    FindBlackBallon_Ballon? FindDropTarget(FindBlackBallon_Ballon testBallon) => m_ballons.Find(other =>
        other.Node.IsActive && other != testBallon && IsItemIdle(other) && other.PivotDistanceTo(testBallon) <= 1);

    IEnumerable<Wait> DropCoroutine(FindBlackBallon_Ballon ballon)
    {
        yield return ballon.Settle();
        // Tested after settling, since another merge may have begun meanwhile; the balloon then
        // goes back.
        if (m_isMerging || FindDropTarget(ballon) is not { } target)
        {
            MoveBack(ballon);
            yield break;
        }

        target.DisableInput();
        ballon.Node.BringToFront();
        m_isMerging = true;
        yield return ballon.MoveTo(target, 0.15f);

        var mixed = Color.Mix(ballon.m_renderer.Color, target.m_renderer.Color);
        ballon.Hide();
        // The target first takes the colour of the balloon that covered it, so hiding that one
        // causes no jump, and then fades to the mix.
        yield return target.m_renderer.Tinted(ballon.m_renderer.Color).TintTo(mixed, 0.25f);
        target.EnableInput();
        m_isMerging = false;
    }
}
