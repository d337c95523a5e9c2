/*
 * Wins by rubbing the ruler over the hair on the head in one long hold and then dragging it to the
 * hair on the desk.
 */
namespace Quovanel.Playtest;

public sealed class RemoveHairFromDeskWalkthrough : Walkthrough<GameLevel_RemoveHairFromDesk>
{
    protected override void Tempt(Playtester player, GameLevel_RemoveHairFromDesk level)
    {
        var ruler = level.m_ruler;
        player.Tap(ruler.m_hairInDeskTransform);
        // Two holds of 1.6 seconds each, with the ruler let go in between.
        for (var i = 0; i < 2; i++)
        {
            player.Grab(ruler);
            player.Scrub(ruler.m_hairInHeadRectTransform.Center, width: 3, strokes: 4, secondsPerStroke: 0.4f);
            player.LetGo();
        }

        player.Drag(ruler, ruler.m_hairInDeskTransform);
    }

    protected override void Solve(Playtester player, GameLevel_RemoveHairFromDesk level)
    {
        var ruler = level.m_ruler;
        player.Grab(ruler);
        // Nine strokes make 2.7 seconds without letting go.
        player.Scrub(ruler.m_hairInHeadRectTransform.Center, width: 3, strokes: 9, secondsPerStroke: 0.3f);
        player.LetGo();
        player.Drag(ruler, ruler.m_hairInDeskTransform);
    }
}
