/*
 * Wins by hitting the Right key and then holding the point midway between the pig's eyes.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class TwoEyesWalkthrough : Walkthrough<GameLevel_TwoEyes>
{
    protected override void Tempt(Playtester player, GameLevel_TwoEyes level) =>
        player.LeaveFinger(Vector2.Lerp(level.m_pig.m_eyes[0].Position, level.m_pig.m_eyes[1].Position, 0.5f));

    protected override void Solve(Playtester player, GameLevel_TwoEyes level)
    {
        player.Hit(DeskKey.Right);
        // The eyes are read after the key hit, so the aim follows any move it causes.
        player.Grab(Vector2.Lerp(level.m_pig.m_eyes[0].Position, level.m_pig.m_eyes[1].Position, 0.5f));
        player.Wait(0.5f);
        player.LetGo();
    }
}
