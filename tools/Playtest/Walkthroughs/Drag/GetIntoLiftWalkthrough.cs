/*
 * Tempt drags the rabbit and then the flower to the lift; Solve drags the carrot there and leaves
 * the rabbit alone.
 */
namespace Quovanel.Playtest;

public sealed class GetIntoLiftWalkthrough : Walkthrough<GameLevel_GetIntoLift>
{
    protected override void Tempt(Playtester player, GameLevel_GetIntoLift level)
    {
        player.Drag(level.m_rabbitTransform, level.m_liftRectTransform);
        player.Drag(player.Find("flower"), level.m_liftRectTransform);
    }

    protected override void Solve(Playtester player, GameLevel_GetIntoLift level) =>
        player.Drag(level.m_carrotItem, level.m_liftRectTransform);
}
