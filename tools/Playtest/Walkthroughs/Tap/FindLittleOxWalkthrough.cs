/*
 * Tempts with the spotted teapot and solves the level by tapping the object that carries the
 * Target tag.
 */
namespace Quovanel.Playtest;

public sealed class FindLittleOxWalkthrough : Walkthrough<GameLevel_FindLittleOx>
{
    protected override void Tempt(Playtester player, GameLevel_FindLittleOx level) => player.Tap("spotted teapot");

    protected override void Solve(Playtester player, GameLevel_FindLittleOx level) => player.Tap(player.Tagged("Target"));
}
