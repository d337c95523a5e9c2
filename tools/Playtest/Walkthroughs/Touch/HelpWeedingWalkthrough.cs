/*
 * Fires by a tap when the swinging aim comes down to the row; the win spreads the controller first
 * and taps earlier in the swing.
 */
namespace Quovanel.Playtest;

public sealed class HelpWeedingWalkthrough : Walkthrough<GameLevel_HelpWeeding>
{
    protected override void Tempt(Playtester player, GameLevel_HelpWeeding level)
    {
        player.WaitUntil(level.m_controller.m_anim.IsAimLoop);
        FireAlongTheRow(player, level, lead: 0);
        player.Wait(3);
    }

    protected override void Solve(Playtester player, GameLevel_HelpWeeding level)
    {
        player.Spread(level.m_controller);
        // Firing waits for the scaling to complete.
        player.WaitUntil(() => level.m_controller.m_scaler.m_isScaleCompleted);
        FireAlongTheRow(player, level, lead: 12);
        player.Wait(2);
    }

    /// <param name="lead">Degrees before the row at which the player decides to tap.</param>
    static void FireAlongTheRow(Playtester player, GameLevel_HelpWeeding level, float lead)
    {
        var aim = level.m_controller.m_anim;
        // Seeing the aim above 35 first rules out a reading that is already below the row mark,
        // which would pass the next wait at once.
        player.WaitUntil(() => aim.GetDirection() > 35);
        player.WaitUntil(() => aim.GetDirection() < HelpWeedingScene.k_rowAngle + lead);
        player.Tap(level.m_controller);
    }
}
