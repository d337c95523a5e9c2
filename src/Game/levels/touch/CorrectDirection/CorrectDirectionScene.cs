/*
 * Builds a planet at the right edge with residents standing around it, and a rocket on its side
 * that is level with the planet's centre. The sky objects are red herrings, and the rocket flies
 * off when the level reports a right answer.
 */
namespace Morlo.NoggleNS;

public sealed class CorrectDirectionScene : LevelScene
{
    /// <summary>
    /// Shared by the planet's centre, the rocket and the end of its flight, so that the rocket
    /// leaves in a straight line.
    /// </summary>
    const float k_axis = 3.3f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Space);
        var planet = stage.Clipped().Group("Planet").At(3.1f, k_axis);
        planet.Picture(Own("planet")).At(-0.15f, 0);
        // Residents are placed by angle: their group is turned about the planet's centre, and
        // their feet stand 2.35 out from it.
        Resident(Cast.House, degrees: 1, height: 2.2f);
        Resident(Cast.Rabbit["worried"], degrees: 42, height: 2.1f).Reacting("cheer");
        Resident(Cast.Sheep, degrees: 134, height: 1.3f).Reacting();

        stage.RedHerring(Cast.Earth).At(-2.3f, 8.1f).Height(2.4f);
        stage.RedHerring(Cast.Moon).At(0.7f, 8.7f).Height(1.4f).Turned(90);
        stage.RedHerring(Cast.Star, Sounds.Sparkle).At(-1.4f, 6).Height(0.9f).Turned(20);
        stage.RedHerring(Cast.Star, Sounds.Sparkle).At(-2.8f, 1).Height(1.1f).Turned(-15);
        var rocket = stage.RedHerring(Cast.Rocket, Sounds.Knock).At(-0.85f, k_axis).Height(4.2f).Turned(90);

        stage.WhenRight(() =>
        {
            Sounds.Whoosh.Play();
            rocket.SetLook("flying");
            // From -0.85 to -1.95 is 1.1 units to the left, away from the planet.
            rocket.MoveTo(new Vector2(-1.95f, k_axis), 0.7f).Eased(Ease.InOutQuad);
        });
        return new GameLevel_CorrectDirection();

        // Each of them has an "up" of their own.
        Image Resident(Picture picture, float degrees, float height) =>
            planet.Group("Resident").Turned(degrees).Picture(picture).StandingAt(0, 2.35f).Height(height);
    }
}
