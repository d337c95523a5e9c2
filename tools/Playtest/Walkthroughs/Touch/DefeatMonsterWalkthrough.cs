/*
 * Tempts by attacking with 12 quick taps and a slash; the solution long-presses the monster and
 * then taps the delete button.
 */
namespace Quovanel.Playtest;

public sealed class DefeatMonsterWalkthrough : Walkthrough<GameLevel_DefeatMonster>
{
    protected override void Tempt(Playtester player, GameLevel_DefeatMonster level)
    {
        player.TapQuickly(level.m_monsterTransform, 12);
        player.Stroke(0.2f, new Vector2(-1.8f, 7), new Vector2(1.8f, 4.5f));
    }

    protected override void Solve(Playtester player, GameLevel_DefeatMonster level)
    {
        player.Press(level.m_monsterTransform, 1.3f);
        // Leaves time after the long press for the delete button to be ready.
        player.Wait(0.3f);
        player.Tap(level.m_deleteButton);
    }
}
