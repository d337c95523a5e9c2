/*
 * Tempt drags the cloth to the cotton and then to the boy; Solve taps the boy and takes the
 * scissors to the sheep before doing the same with cotton and cloth.
 */
namespace Quovanel.Playtest;

public sealed class TheBoyFeelColdWalkthrough : Walkthrough<GameLevel_TheBoyFeelCold>
{
    protected override void Tempt(Playtester player, GameLevel_TheBoyFeelCold level)
    {
        player.Drag(level.m_clothItem, level.m_cottonItem);
        player.Wait(0.5f);
        player.Drag(level.m_clothItem, level.m_boy);
    }

    protected override void Solve(Playtester player, GameLevel_TheBoyFeelCold level)
    {
        player.Tap(level.m_boy);
        player.Wait(0.7f);
        player.Drag(level.m_scissorItem, level.m_sheepRectTransform);
        // There is cotton to drag only once its node is active.
        player.WaitUntil(() => level.m_cottonItem.Node.IsActive);
        player.Drag(level.m_cottonItem, level.m_clothItem);
        player.Drag(level.m_clothItem, level.m_boy);
    }
}
