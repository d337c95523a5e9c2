/*
 * Answers 7 at once as the temptation; the solution first drags the clean button 3.2 units along y
 * and then answers 8.
 */
namespace Quovanel.Playtest;

public sealed class HowManyRabitsWalkthrough : Walkthrough<GameLevel_HowManyRabits>
{
    protected override void Tempt(Playtester player, GameLevel_HowManyRabits level) => player.Answer(level.m_numberInput, 7);

    protected override void Solve(Playtester player, GameLevel_HowManyRabits level)
    {
        player.DragBy(level.m_cleanButtonItem, new Vector2(0, 3.2f));
        player.Answer(level.m_numberInput, 8);
    }
}
