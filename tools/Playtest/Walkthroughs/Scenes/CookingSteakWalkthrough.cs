/*
 * Cooks a steak by watching the progress bar; Tempt taps the switch after one side, while Solve
 * taps the pan handle bubble and waits on the bar again before it does so.
 */
namespace Quovanel.Playtest;

public sealed class CookingSteakWalkthrough : Walkthrough<GameLevel_CookingSteak>
{
    protected override void Tempt(Playtester player, GameLevel_CookingSteak level)
    {
        CookOneSide(player, level);
        player.Tap(level.m_controller.m_switchButton);
    }

    protected override void Solve(Playtester player, GameLevel_CookingSteak level)
    {
        CookOneSide(player, level);
        player.Tap(level.m_controller.m_panHandleBubble);
        WaitForTheStar(player, level);
        player.Tap(level.m_controller.m_switchButton);
    }

    /// <summary>
    /// Returns with the bar past 0.7 and the switch tapped once, so the caller decides what
    /// follows.
    /// </summary>
    static void CookOneSide(Playtester player, GameLevel_CookingSteak level)
    {
        player.Drag(level.m_potItem, level.m_controller.m_potTransform);
        player.Drag(level.m_steakItem, level.m_controller.m_steak);
        // Pan and steak are in place before this tap.
        player.Tap(level.m_controller.m_switchButton);
        WaitForTheStar(player, level);
    }

    static void WaitForTheStar(Playtester player, GameLevel_CookingSteak level) =>
        player.WaitUntil(() => level.m_controller.m_progressBar.m_value > 0.7f);
}
