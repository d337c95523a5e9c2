/*
 * Taps when the aiming hint is far enough to one side; the solution taps the shoe at one post
 * before it shoots at the other.
 */
namespace Quovanel.Playtest;

public sealed class PenaltyKickWalkthrough : Walkthrough<GameLevel_PenaltyKick>
{
    protected override void Tempt(Playtester player, GameLevel_PenaltyKick level) =>
        TapAtPost(player, level, 1, level.m_controller.m_shootButton);

    protected override void Solve(Playtester player, GameLevel_PenaltyKick level)
    {
        TapAtPost(player, level, -1, level.m_controller.m_player.m_shoePressedState);
        TapAtPost(player, level, 1, level.m_controller.m_shootButton);
    }

    static void TapAtPost(Playtester player, GameLevel_PenaltyKick level, int side, IPlaced thing)
    {
        // Multiplying by side lets one test serve both posts: -1 needs X below -1.6.
        player.WaitUntil(() => side * level.m_controller.GetHintIntersectPoint().X > 1.6f);
        player.Tap(thing);
    }
}
