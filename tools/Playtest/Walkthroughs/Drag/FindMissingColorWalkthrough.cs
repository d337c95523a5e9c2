/*
 * Tempt taps the dealt items and drags a target colour onto a different one; Solve drags one
 * target-coloured item onto another.
 */
namespace Quovanel.Playtest;

public sealed class FindMissingColorWalkthrough : Walkthrough<GameLevel_FindMissingColor>
{
    protected override void Tempt(Playtester player, GameLevel_FindMissingColor level)
    {
        var dealt = level.m_controller.m_colorItems;
        dealt.ForEach(player.Tap);
        player.Drag(dealt.First(item => item.m_isTargetColor), dealt.First(item => !item.m_isTargetColor));
    }

    protected override void Solve(Playtester player, GameLevel_FindMissingColor level)
    {
        // At least two items must carry the flag, or the indexing below throws.
        var pair = level.m_controller.m_colorItems.FindAll(item => item.m_isTargetColor);
        player.Drag(pair[0], pair[1]);
    }
}
