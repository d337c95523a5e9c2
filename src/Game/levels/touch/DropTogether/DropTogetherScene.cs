/*
 * Builds a cave that is drawn partly upside down, with two rocks on the floor and a coconut above
 * each. The level gets the rocks and the height they fall to, and the scene answers a right turn
 * with a crack.
 */
namespace Morlo.NoggleNS;

public sealed class DropTogetherScene : LevelScene
{
    const float k_side = 2.41f, k_floor = 1.15f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("cave"));
        stage.Picture(Cast.Bat["sad"]).At(0, 7.72f).Height(1.6f).Turned(180).Reacting();
        var plea = stage.Speech(Term("Plea"), mirrored: true).At(0.75f, 5.55f).Turned(180);
        stage.Picture(Cast.Mole).StandingAt(0.25f, 0.5f).Height(1.8f).Reacting("surprised", "worried");

        stage.WhenRight(() =>
        {
            Sounds.Crack.Play();
            plea.Hide();
        });
        return new GameLevel_DropTogether
        {
            m_rockTransform1 = RockUnderCoconut("boulder", -k_side),
            m_rockTransform2 = RockUnderCoconut("pebble", k_side),
            m_targetY = 7.3f,
        };

        // Held by their tops, so that rocks of any size land on the same line.
        Node RockUnderCoconut(string name, float x)
        {
            stage.Picture(Own("coconut")).At(x, 7.45f).Turned(180).Reacting("cracked", wrong: null);
            var rock = stage.RedHerring(Own(name), Sounds.Thud).Pivoted(0.5f, 1).Reacting("dizzy");
            // The pivot is the top edge, so adding the rock's height rests its foot on the floor.
            // One 2 high is placed at 3.15, and its top later goes to the level's target of 7.3.
            return rock.At(x, k_floor + rock.Node.Size.Y).Node;
        }
    }
}
