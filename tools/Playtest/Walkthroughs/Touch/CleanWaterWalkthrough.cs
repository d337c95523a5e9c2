/*
 * Tempts by dragging the sponge to the bottle and shaking; turning the phone upside down is the
 * solution.
 */
namespace Quovanel.Playtest;

public sealed class CleanWaterWalkthrough : Walkthrough<GameLevel_CleanWater>
{
    protected override void Tempt(Playtester player, GameLevel_CleanWater level)
    {
        player.Drag(player.Find("sponge"), player.Find("bottle"));
        player.Shake();
    }

    protected override void Solve(Playtester player, GameLevel_CleanWater level) => player.TurnUpsideDown();
}
