/*
 * Moves the stair one way along Y as the wrong try, after dropping the anchor one unit beside the
 * first shark, and the opposite way as the solution.
 */
namespace Quovanel.Playtest;

public sealed class EscapeFromSharkWalkthrough : Walkthrough<GameLevel_EscapeFromShark>
{
    protected override void Tempt(Playtester player, GameLevel_EscapeFromShark level)
    {
        player.Drag(player.Find("anchor"), level.m_controller.m_shark1Transform.Position + Vector2.UnitX);
        player.DragBy(level.m_controller.m_stair.m_stairSourceTransform, new Vector2(0, 2));
        player.Wait(10);
    }

    protected override void Solve(Playtester player, GameLevel_EscapeFromShark level) =>
        player.DragBy(level.m_controller.m_stair.m_stairSourceTransform, new Vector2(0, -2));
}
