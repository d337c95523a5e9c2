/*
 * Taps the pupil panda as the wrong answer; the solution is the level name shown in the HUD.
 */
namespace Quovanel.Playtest;

public sealed class SimpleMathWalkthrough : Walkthrough<GameLevel_SimpleMath>
{
    protected override void Tempt(Playtester player, GameLevel_SimpleMath level) => player.Tap("Pupil panda");

    protected override void Solve(Playtester player, GameLevel_SimpleMath level) => player.Tap(NoggleHud.Instance.m_levelName);
}
