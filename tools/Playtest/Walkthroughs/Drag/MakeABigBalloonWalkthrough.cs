/*
 * Both attempts drag the balloon and then the rope to the boy; Solve also waits for the mosquito
 * and taps it.
 */
using Morlo.NoggleNS.MakeABigBalloonNS;

namespace Quovanel.Playtest;

public sealed class MakeABigBalloonWalkthrough : Walkthrough<GameLevel_MakeABigBalloon>
{
    protected override void Tempt(Playtester player, GameLevel_MakeABigBalloon level) => BlowAndTie(player, level.m_controller);

    protected override void Solve(Playtester player, GameLevel_MakeABigBalloon level)
    {
        BlowAndTie(player, level.m_controller);
        player.WaitUntil(() => level.m_controller.m_mosquito.Node.IsActive);
        player.Tap(level.m_controller.m_mosquito);
    }

    static void BlowAndTie(Playtester player, MakeABigBalloon_Controller party)
    {
        player.Drag(party.m_balloonItem, party.m_boy);
        // The rope must come after the balloon has grown, and the picture on the boy's renderer is
        // what shows that.
        player.WaitUntil(() => party.m_boy.m_ballonRenderer.Picture == party.m_boy.m_bigBalloonSprite);
        player.Drag(party.m_ropeItem, party.m_boy);
    }
}
