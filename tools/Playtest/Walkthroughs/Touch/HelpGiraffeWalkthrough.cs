/*
 * Wins by turning upside down and then dragging the key to its slot; the tempting answer turns
 * over last and leaves the key alone.
 */
namespace Quovanel.Playtest;

public sealed class HelpGiraffeWalkthrough : Walkthrough<GameLevel_HelpGiraffe>
{
    protected override void Tempt(Playtester player, GameLevel_HelpGiraffe level)
    {
        player.Drag(player.Find("hammer"), level.m_keySlotTransform);
        player.Drag(level.m_magnetLevelItem, level.m_bucketLevelItem.Position);
        player.Wait(1.5f);
        player.TurnUpsideDown();
    }

    protected override void Solve(Playtester player, GameLevel_HelpGiraffe level)
    {
        player.TurnUpsideDown();
        player.Wait(0.5f);
        // Comes after the turn has had half a second to act.
        player.Drag(level.m_keyLevelItem, level.m_keySlotTransform);
    }
}
