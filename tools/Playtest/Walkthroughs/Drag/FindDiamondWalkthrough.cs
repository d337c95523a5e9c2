/*
 * Tempt drops the egg on the pan and taps the ice; Solve brings in sun and sunlight, then taps the
 * ring.
 */
namespace Quovanel.Playtest;

public sealed class FindDiamondWalkthrough : Walkthrough<GameLevel_FindDiamond>
{
    protected override void Tempt(Playtester player, GameLevel_FindDiamond level)
    {
        player.Drag(player.Find("Egg"), level.m_eggController.m_panDropRectTransform);
        player.Tap(level.m_ice);
    }

    protected override void Solve(Playtester player, GameLevel_FindDiamond level)
    {
        player.Drag(level.m_sunItem, level.m_windowOutSideRegionRectTransform);
        player.Drag(level.m_sunLightItem, level.m_sunTargetPointTransform);
        // The ring's turn comes only when the ice node has gone inactive.
        player.WaitUntil(() => !level.m_ice.Node.IsActive);
        player.Tap(level.m_ringItem);
    }
}
