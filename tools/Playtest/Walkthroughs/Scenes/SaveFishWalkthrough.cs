namespace Quovanel.Playtest;

public sealed class SaveFishWalkthrough : Walkthrough<GameLevel_SaveFish>
{
    protected override void Tempt(Playtester player, GameLevel_SaveFish level) => player.Press(level.m_controller.m_tank, 12);

    protected override void Solve(Playtester player, GameLevel_SaveFish level)
    {
        // Three taps a second are enough, even after a late start.
        player.Wait(2);
        var cloud = player.Aim(level.m_controller.m_clickDetection);
        for (var i = 0; i < 40 && !level.m_controller.m_fishIsSaved; i++)
            player.Tap(cloud);
    }
}
