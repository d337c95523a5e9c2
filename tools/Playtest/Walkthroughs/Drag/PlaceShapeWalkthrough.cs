/*
 * Both attempts drag the shapes to their holes; Solve pinches the disc and twists the heart
 * beforehand.
 */
namespace Quovanel.Playtest;

public sealed class PlaceShapeWalkthrough : Walkthrough<GameLevel_PlaceShape>
{
    protected override void Tempt(Playtester player, GameLevel_PlaceShape level) => FitAll(player, level);

    protected override void Solve(Playtester player, GameLevel_PlaceShape level)
    {
        player.Pinch(player.Find("disc"));
        player.Twist(player.Find("heart"), -8);
        FitAll(player, level);
    }

    static void FitAll(Playtester player, GameLevel_PlaceShape level)
    {
        // Zip pairs by position, so the names must keep the order of m_targets.
        foreach (var (shape, hole) in new[] { "disc", "triangle", "heart" }.Zip(level.m_targets))
            player.Drag(player.Find(shape), hole);
    }
}
