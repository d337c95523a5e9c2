/*
 * Tempts with an immediate answer of 2; the solution first drags the wig aside and then answers 5.
 */
namespace Quovanel.Playtest;

public sealed class HowManyHairWalkthrough : Walkthrough<GameLevel_HowManyHair>
{
    protected override void Tempt(Playtester player, GameLevel_HowManyHair level) => player.Answer(level.m_input, 2);

    protected override void Solve(Playtester player, GameLevel_HowManyHair level)
    {
        player.DragBy(player.Find("wig"), new Vector2(3.5f, -3));
        player.Answer(level.m_input, 5);
    }
}
