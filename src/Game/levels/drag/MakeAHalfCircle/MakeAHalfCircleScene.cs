/*
 * Composes the night scene, in which the moon keeps the wolf and sheep awake. The moon is the one
 * object handed to the level, and its own class measures how much of it is in view. The scissors
 * are a decoy that can be dragged and tapped but has no part in the solution.
 */
using Morlo.NoggleNS.MakeAHalfCircleNS;

namespace Morlo.NoggleNS;

public sealed class MakeAHalfCircleScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Night);
        stage.Picture(Cast.Rock).StandingAt(-2.2f, 1.7f).Width(3.3f);
        stage.Picture(Cast.Wolf["surprised"]).StandingAt(-2.2f, 3.1f).Height(2.9f).Reacting("asleep", wrong: null);
        var howl = stage.Speech(Term("Howl"), 2.7f).At(-2.55f, 7);
        stage.Picture(Cast.Sheep["angry"]).StandingAt(2.8f, 2.6f).Height(1.8f).Reacting("asleep", wrong: null);
        stage.Picture(Cast.Sheep["worried"]).StandingAt(1.1f, 1.7f).Height(2.1f).Reacting("asleep", wrong: null);

        // Far enough to overshoot the half, but never wholly behind the banner.
        var moon = stage.Item(Own("moon"), new MakeAHalfCircle_Circle()).At(1.1f, 7.5f).Draggable(anywhere: true)
            .WithInput(input => input.m_clampDistanceToEdge = 1.5f).Ticklish();
        // A snip is a sound and a punch and touches nothing else, so it cannot change the moon.
        var shears = stage.Item(Cast.Scissors).At(-1.6f, 0.95f).Height(1.6f).Draggable().Ordered(1).WhenTapped(Snip);
        shears.WhenDropped(() => Snip(shears));
        // On success the howl disappears and snoring starts, in step with the animals' change to
        // their asleep look.
        stage.WhenRight(() =>
        {
            Sounds.Snore.Play();
            howl.Hide();
        });
        return new GameLevel_MakeAHalfCircle { m_circle = moon };

        static void Snip(NQ_LevelItem scissors)
        {
            Sounds.Switch.Play();
            scissors.Punch();
        }
    }
}
