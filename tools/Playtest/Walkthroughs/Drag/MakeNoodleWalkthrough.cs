/*
 * Both attempts bring noodles and kettle to the bowl and press it; only the length of the press
 * differs.
 */
namespace Quovanel.Playtest;

public sealed class MakeNoodleWalkthrough : Walkthrough<GameLevel_MakeNoodle>
{
    protected override void Tempt(Playtester player, GameLevel_MakeNoodle level) => Prepare(player, level, coveredFor: 0.8f);

    protected override void Solve(Playtester player, GameLevel_MakeNoodle level) => Prepare(player, level, coveredFor: 1.3f);

    static void Prepare(Playtester player, GameLevel_MakeNoodle level, float coveredFor)
    {
        player.Drag(player.Tagged("Noodle"), level.m_bowl);
        player.Drag(level.m_kettle, level.m_bowl);
        // The press starts after the kettle has gone inactive, so its time is not spent early.
        player.WaitUntil(() => !level.m_kettle.Node.IsActive);
        player.Press(level.m_bowl, coveredFor);
    }
}
