/*
 * Tempt answers 4 and drags the fly to the frog; Solve types nothing and drags the frog to the
 * target.
 */
namespace Quovanel.Playtest;

public sealed class FrogEatFlyWalkthrough : Walkthrough<GameLevel_FrogEatFly>
{
    protected override void Tempt(Playtester player, GameLevel_FrogEatFly level)
    {
        player.Answer(level.m_input, 4);
        player.Drag(level.m_flyItem, level.m_frogItem);
    }

    protected override void Solve(Playtester player, GameLevel_FrogEatFly level) =>
        player.Drag(level.m_frogItem, level.m_targetRectTransform);
}
