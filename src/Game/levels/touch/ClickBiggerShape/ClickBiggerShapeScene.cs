/*
 * Sets up three rival shapes and a heart in two halves, each with a ButtonPressedState. Only the
 * halves are marked k_mustHold, the role the level's base class looks for. Holding one half swings
 * its picture to the middle and makes the other half speak up, which hints at a second finger.
 */
namespace Morlo.NoggleNS;

public sealed class ClickBiggerShapeScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Stage);
        Rival("circle").StandingAt(-2.7f, 1.1f);
        Rival("triangle").StandingAt(2.7f, 1.1f);
        Rival("square").StandingAt(0, 1.3f);
        ButtonPressedState left = Half("heart-left", side: -1), right = Half("heart-right", side: 1);
        stage.When(() => left.m_isDown && !right.m_isDown, () => right.Says(Term("MeToo")));
        stage.When(() => right.m_isDown && !left.m_isDown, () => left.Says(Term("MeToo")));
        var crown = stage.Picture(Icons.Crown).At(0.5f, 4.45f).Height(1.2f).Turned(-10);
        stage.WhenRight(() => crown.HopTo(new Vector2(1.35f, 8.65f), height: 1, seconds: 0.5f));
        return new GameLevel_ClickBiggerShape();

        NQ_LevelItem Rival(string shape) => stage.Item(Own(shape)).With(new ButtonPressedState())
            .Ticklish().Reacting("surprised", "happy");

        // Only the picture swings to the middle, so that the half does not slip from under its finger.
        ButtonPressedState Half(string name, int side)
        {
            // With side at -1 or 1 the centres lie at -1.65 and 1.65, half the zone's width, so
            // the two touch areas meet at x 0 without overlapping.
            var half = stage.Zone(3.3f, 4).At(1.65f * side, 6.8f).Named(name).AsItem();
            var picture = half.Picture(Own(name)).Turned(-14 * side);
            half.WhenPulled(() => half.Says(Term("NoPushing"), seconds: 5)).WhenHeld(isHeld =>
            {
                Sounds.Slide.Play();
                picture.SetLook(isHeld ? "happy" : "sad");
                // Stops the tweens of the last press or release first, so that they do not pull
                // against the new ones.
                picture.KillTweens();
                // Held, each picture moves 0.76 towards the middle, which brings the two centres
                // from 3.3 apart to 1.78.
                picture.SlideTo(new Vector2(isHeld ? -0.76f * side : 0, 0), 0.25f);
                picture.TurnTo(isHeld ? 0 : -14 * side, 0.25f);
            });
            return half.Node.Add(new ButtonPressedState { m_playerData = HoldTargetsLevel.k_mustHold });
        }
    }
}
