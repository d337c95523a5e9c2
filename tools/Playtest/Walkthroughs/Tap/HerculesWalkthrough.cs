/*
 * Tempts with the elephant; the right answer is the object that carries the Target tag.
 */
namespace Quovanel.Playtest;

public sealed class HerculesWalkthrough : Walkthrough<GameLevel_Hercules>
{
    protected override void Tempt(Playtester player, GameLevel_Hercules level) => player.Tap("elephant");

    protected override void Solve(Playtester player, GameLevel_Hercules level) => player.Tap(player.Tagged("Target"));
}
