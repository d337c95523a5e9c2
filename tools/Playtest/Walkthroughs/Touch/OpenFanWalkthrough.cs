/*
 * Wins by touching both wires at once.
 */
namespace Quovanel.Playtest;

public sealed class OpenFanWalkthrough : Walkthrough<GameLevel_OpenFan>
{
    protected override void Tempt(Playtester player, GameLevel_OpenFan level)
    {
        player.Tap("fan");
        player.Drag(level.m_wireGameObject1, level.m_wireGameObject2);
        player.Press(level.m_wireGameObject1, 0.5f);
    }

    protected override void Solve(Playtester player, GameLevel_OpenFan level)
    {
        // This finger stays down during the press on the second wire; in Tempt the first wire is
        // pressed with no finger on the other.
        player.LeaveFinger(level.m_wireGameObject1);
        player.Press(level.m_wireGameObject2, 0.5f);
    }
}
