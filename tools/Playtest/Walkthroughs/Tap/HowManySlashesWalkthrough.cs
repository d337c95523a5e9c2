/*
 * Answers 8 at once as the temptation; the solution first drags the spirit level 4 units along y
 * and then answers 0.
 */
namespace Quovanel.Playtest;

public sealed class HowManySlashesWalkthrough : Walkthrough<GameLevel_HowManySlashes>
{
    protected override void Tempt(Playtester player, GameLevel_HowManySlashes level) => player.Answer(level.m_input, 8);

    protected override void Solve(Playtester player, GameLevel_HowManySlashes level)
    {
        player.DragBy(player.Find("spirit-level"), new Vector2(0, 4));
        player.Answer(level.m_input, 0);
    }
}
