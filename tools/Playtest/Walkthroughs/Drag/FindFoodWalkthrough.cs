/*
 * Tempt drags the grey cloud onto the bottom item; Solve drags the top item to 0.9 along Y from
 * it.
 */
namespace Quovanel.Playtest;

public sealed class FindFoodWalkthrough : Walkthrough<GameLevel_FindFood>
{
    protected override void Tempt(Playtester player, GameLevel_FindFood level) =>
        player.Drag(player.Find("grey cloud"), level.m_bottomItem);

    protected override void Solve(Playtester player, GameLevel_FindFood level) =>
        player.Drag(level.m_topItem, level.m_bottomItem.Position + new Vector2(0, 0.9f));
}
