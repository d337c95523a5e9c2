/*
 * Both attempts drag cup, milk and powder to the machine; Solve then makes a stroke with Shift
 * held and taps the power.
 */
namespace Quovanel.Playtest;

using Quovanel.Phone;

public sealed class MakeCoffeeWalkthrough : Walkthrough<GameLevel_MakeCoffee>
{
    protected override void Tempt(Playtester player, GameLevel_MakeCoffee level) => Fill(player, level);

    protected override void Solve(Playtester player, GameLevel_MakeCoffee level)
    {
        Fill(player, level);
        var wall = level.m_machine.Node.Center + new Vector2(4.8f, 2.5f);
        // The stroke crosses the machine along X, from 4.8 on one side of its centre to 0.7 on the
        // other.
        player.Holding(DeskKey.Shift, () => player.Stroke(0.8f, wall, wall - new Vector2(5.5f, 0)));
        player.Tap(level.m_powerClick);
    }

    static void Fill(Playtester player, GameLevel_MakeCoffee level)
    {
        foreach (var item in (NQ_LevelItem[])[level.m_cup, level.m_milkItem, level.m_powderItem])
            player.Drag(item, level.m_machine);
    }
}
