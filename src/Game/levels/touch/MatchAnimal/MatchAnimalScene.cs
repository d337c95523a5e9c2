/*
 * Sets out ten tins with a touchable animal above each, and gives the controller the animals, the
 * looks to deal among them and the bar that shows the time. Each animal is a fixed touch zone
 * holding a lift that rises and a face inside it. Sounds and splashes follow from the animal's
 * state, so the controller knows nothing of them. A separate group of clean heads is shown at the
 * win.
 */
using Morlo.NoggleNS.MatchAnimalNS;

namespace Morlo.NoggleNS;

public sealed class MatchAnimalScene : LevelScene
{
    /// <summary>
    /// Shared by the painted and the washed heads, so that both sit at the same height over their
    /// tins.
    /// </summary>
    const float k_headAboveShelf = 1.68f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("paint-shop"));
        Vector2[] tins =
        [
            new(-2.3f, 6.2f), new(0, 6.2f), new(2.3f, 6.2f),
            new(-3, 3.3f), new(-1, 3.3f), new(1, 3.3f), new(3, 3.3f),
            new(-2.3f, 0.4f), new(0, 0.4f), new(2.3f, 0.4f),
        ];
        string[] kinds = ["rabbit", "cat", "mouse", "calf", "puppy"];
        // Look i takes kind i / 2 and paint i % 5, so neighbours share a kind but not a paint.
        // Looks 4 and 5 are both mice, with paints 4 and 0; look 0 also has paint 0 but is a
        // rabbit, so colour misleads.
        Color[] paints = [Color.Hex(0xff8f85), Palette.Yellow, Color.Hex(0x8fdc8a), Color.Hex(0x7cc4fa), Color.Hex(0xc9a2f5)];
        Color[] coats = [Palette.White, Color.Hex(0xffb061), Palette.Grey, Color.Hex(0xc9946c), Color.Hex(0xf3d29b)];
        var (head, expression) = (Own("head"), Own("expression"));

        var board = stage.Group("Board");
        var controller = board.Add(new MatchAnimal_Controller
        {
            m_animals = [.. tins.Select(tin => Animal(stage, board, tin))],
            m_face = board.Add(new MatchAnimal_Face
            {
                m_expressionSprites = [expression["calm"], expression["surprised"], expression["cheeky"], expression["worried"]],
                m_faceDefs = [.. tins.Select((_, i) => new MatchAnimal_Face.FaceDef(head[kinds[i / 2]], paints[i % 5], i / 2))],
            }),
            m_progressBar = ProgressBar.Build<MatchAnimal_ProgressBar>(stage, Palette.Orange, 6.2f, 0.45f).At(0.4f, 9.55f),
        });
        stage.Picture(Icons.Clock).At(-3.2f, 9.55f);

        // Washed, the twins come back in the same coat.
        var washed = stage.Group("Washed").Hidden();
        // One kind for each tin, each kind twice, in a fixed order that has nothing to do with the
        // last deal. Zip stops at the shorter list, so an added tin needs an entry here.
        int[] washedKinds = [0, 2, 0, 1, 3, 3, 1, 4, 2, 4];
        foreach (var (tin, kind) in tins.Zip(washedKinds))
            washed.Picture(head[kinds[kind]]).Tinted(coats[kind]).At(tin.X, tin.Y + k_headAboveShelf)
                .Picture(expression["happy"]);
        stage.WhenRight(washed.Show);

        foreach (var tin in tins)
            stage.Picture(Own("tin")).StandingAt(tin.X, tin.Y);
        return new GameLevel_MatchAnimal { m_controller = controller };
    }

    MatchAnimal_Animal Animal(Stage stage, Node board, Vector2 tin)
    {
        // The zone itself does not move, so the touch area stays put while the head is raised.
        var place = board.Zone(1.9f, 2.7f).At(tin.X, tin.Y + k_headAboveShelf).Touchable();
        var lift = place.Group("Lift");
        var face = lift.Picture(Own("head"));
        // Selection moves the lift and a look's offset moves the face within it, so neither
        // overwrites the other.
        var animal = place.Add(new MatchAnimal_Animal
        {
            m_ctrlTransform = lift,
            m_offsetTransform = face,
            m_faceRenderer = face,
            m_expressionRenderer = face.Picture(Own("expression")),
        });

        // Hung on the stage and not on the animal, whose node is already hidden when the splash
        // has to play.
        var splash = stage.Point(tin.X, tin.Y + 2.2f).Ordered(1).BurstOf(1, Palette.White, Palette.Blue);
        stage.When(() => animal.m_isSelected, () => Sounds.Pop.Play());
        stage.When(() => !place.IsActive, () =>
        {
            Sounds.Splash.Play();
            splash.Play();
        });
        return animal;
    }
}
