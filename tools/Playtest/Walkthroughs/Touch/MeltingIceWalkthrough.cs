/*
 * Wins by rubbing across the fish in the ice, where the tempting answer uses the hammer.
 */
namespace Quovanel.Playtest;

public sealed class MeltingIceWalkthrough : Walkthrough<GameLevel_MeltingIce>
{
    protected override void Tempt(Playtester player, GameLevel_MeltingIce level)
    {
        player.Drag(player.Find("hammer"), level.m_fishInIce);
        player.Grab(level.m_fishInIce);
        // The held fish goes between x 3 and -3 for 4 seconds in all.
        player.Scrub(new Vector2(0, 8), width: 6, strokes: 8, secondsPerStroke: 0.5f);
        player.LetGo();
    }

    protected override void Solve(Playtester player, GameLevel_MeltingIce level) =>
        player.Rub(level.m_fishInIce.Position, width: 3, strokes: 12);
}
