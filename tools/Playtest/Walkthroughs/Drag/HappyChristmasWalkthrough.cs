/*
 * Both attempts drag the stocking to the bed's attach point; Solve drags the boy to the bed first,
 * which is the whole difference.
 */
namespace Quovanel.Playtest;

public sealed class HappyChristmasWalkthrough : Walkthrough<GameLevel_HappyChristmas>
{
    protected override void Tempt(Playtester player, GameLevel_HappyChristmas level) =>
        player.Drag(level.m_stockingItem, level.m_bed.m_stockAttachPointTransform);

    protected override void Solve(Playtester player, GameLevel_HappyChristmas level)
    {
        player.Drag(level.m_boyItem, level.m_bed.m_rectTransform);
        player.Drag(level.m_stockingItem, level.m_bed.m_stockAttachPointTransform);
    }
}
