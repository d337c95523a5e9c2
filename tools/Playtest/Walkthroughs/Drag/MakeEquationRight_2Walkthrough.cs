/*
 * Both attempts drag the train towards negative X through Shunt, and only the distance differs: 4
 * in Tempt, 2.45 in Solve.
 */
namespace Quovanel.Playtest;

public sealed class MakeEquationRight_2Walkthrough : Walkthrough<GameLevel_MakeEquationRight_2>
{
    protected override void Tempt(Playtester player, GameLevel_MakeEquationRight_2 level) => Shunt(player, -4);

    protected override void Solve(Playtester player, GameLevel_MakeEquationRight_2 level) => Shunt(player, -2.45f);

    static void Shunt(Playtester player, float distance) => player.DragBy(player.Find("train"), new Vector2(distance, 0));
}
