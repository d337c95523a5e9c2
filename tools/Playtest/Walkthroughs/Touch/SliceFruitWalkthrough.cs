/*
 * Cuts four named fruits in the order given, which differs between the two answers.
 */
namespace Quovanel.Playtest;

public sealed class SliceFruitWalkthrough : Walkthrough<GameLevel_SliceFruit>
{
    public static void Cut(Playtester player, params string[] fruits)
    {
        foreach (var fruit in fruits)
        {
            // Looked up just before its own cut, so the stroke follows a fruit that has moved in
            // the meantime.
            var middle = player.Find(fruit).Position;
            player.Stroke(0.25f, middle + Vector2.UnitY, middle - Vector2.UnitY);
        }
    }

    protected override void Tempt(Playtester player, GameLevel_SliceFruit level) =>
        Cut(player, "Apple", "Orange", "Pineapple", "Watermelon");

    protected override void Solve(Playtester player, GameLevel_SliceFruit level) =>
        Cut(player, "Watermelon", "Orange", "Pineapple", "Kiwi");
}
