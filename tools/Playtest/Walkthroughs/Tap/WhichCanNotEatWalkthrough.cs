/*
 * Tempts with the boot-cake; the solution taps the disk, reached through the level's own field.
 */
namespace Quovanel.Playtest;

public sealed class WhichCanNotEatWalkthrough : Walkthrough<GameLevel_WhichCanNotEat>
{
    protected override void Tempt(Playtester player, GameLevel_WhichCanNotEat level) => player.Tap("boot-cake");

    protected override void Solve(Playtester player, GameLevel_WhichCanNotEat level) => player.Tap(level.m_disk);
}
