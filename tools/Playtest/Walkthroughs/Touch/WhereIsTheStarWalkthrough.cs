/*
 * Wins by shaking first and then tapping the star found under the boy's face; the tempting answer
 * shakes only at the end.
 */
namespace Quovanel.Playtest;

public sealed class WhereIsTheStarWalkthrough : Walkthrough<GameLevel_WhereIsTheStar>
{
    protected override void Tempt(Playtester player, GameLevel_WhereIsTheStar level)
    {
        player.DragBy(player.Find("cloud"), new Vector2(1, -3));
        player.Tap(player.Tagged("Boy"));
        player.Shake();
    }

    protected override void Solve(Playtester player, GameLevel_WhereIsTheStar level)
    {
        player.Shake();
        player.Tap(level.m_boyfaceGameObject.Find("star")!);
    }
}
