/*
 * Wins by shaking and then tapping the photo once it has fully appeared.
 */
namespace Quovanel.Playtest;

public sealed class WhereIsThePhotoWalkthrough : Walkthrough<GameLevel_WhereIsThePhoto>
{
    protected override void Tempt(Playtester player, GameLevel_WhereIsThePhoto level)
    {
        player.Tap("cat");
        player.Tap(level.m_photoItem);
        player.Shake();
        player.Wait(3.5f);
        player.Tap(level.m_photoItem);
    }

    protected override void Solve(Playtester player, GameLevel_WhereIsThePhoto level)
    {
        player.Shake();
        // A tap before full opacity would come too early to count as this answer.
        player.WaitUntil(() => level.m_photoRenderer.Opacity >= 1);
        player.Tap(level.m_photoItem);
    }
}
