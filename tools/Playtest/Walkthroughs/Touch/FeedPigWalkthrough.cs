/*
 * Tempts by dragging the item to its drop point; the solution is to shake the phone.
 */
namespace Quovanel.Playtest;

public sealed class FeedPigWalkthrough : Walkthrough<GameLevel_FeedPig>
{
    protected override void Tempt(Playtester player, GameLevel_FeedPig level) =>
        player.Drag(level.m_levelItemToDrop, level.m_dropToTransform);

    protected override void Solve(Playtester player, GameLevel_FeedPig level) => player.Shake();
}
