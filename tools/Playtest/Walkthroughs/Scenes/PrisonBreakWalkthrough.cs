/*
 * Holds the start button for 20 seconds as the wrong try; the solution pulls the cord three times
 * before a shorter press.
 */
namespace Quovanel.Playtest;

public sealed class PrisonBreakWalkthrough : Walkthrough<GameLevel_PrisonBreak>
{
    protected override void Tempt(Playtester player, GameLevel_PrisonBreak level) => player.Press(level.m_startButtonState, 20);

    protected override void Solve(Playtester player, GameLevel_PrisonBreak level)
    {
        for (var pull = 0; pull < 3; pull++)
        {
            // Seeing the cop first makes each pull start just after he leaves.
            player.WaitUntil(level.m_copCtrl.IsCopVisible);
            player.WaitUntil(() => !level.m_copCtrl.IsCopVisible());
            player.DragBy(player.Find("pull-cord"), new Vector2(0, -0.8f), seconds: 0.3f);
        }

        player.Press(level.m_startButtonState, 9.5f);
    }
}
