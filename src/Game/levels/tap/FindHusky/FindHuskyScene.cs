/*
 * Builds a pack of six wolves, one of which wags his tail. The local function Wolf makes each as a
 * group of tail, body and spot, and returns the spot; the wagging one's spot becomes m_point,
 * which the level polls. On the win that wolf's group gives way to the unmasked husky.
 */
namespace Morlo.NoggleNS;

public sealed class FindHuskyScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("crag"));
        Wolf(0, 6.3f).Named("leader");
        var point = Wolf(-2.5f, 3.5f, facesRight: true, wags: true);
        Wolf(2.5f, 3.5f);
        Wolf(-2.6f, 0.5f, facesRight: true);
        Wolf(-0.15f, 0.25f);
        Wolf(2.5f, 0.5f);
        stage.Picture(Cast.Bone).StandingAt(1.2f, 3.4f).Width(1.1f);
        stage.Picture(Cast.Mushroom).StandingAt(-1.45f, 0.25f).Height(0.7f);
        stage.Picture(Own("slipper")).StandingAt(-1.45f, 3.35f);

        // Placed almost exactly where the wagging wolf stands, at (-2.5, 3.5), so the two have to
        // be moved together.
        var unmasked = stage.Group("Unmasked").At(-2.55f, 3.45f).PopsIn();
        unmasked.Picture(Cast.Husky["bark"]).StandingAt(0, 0).Height(3.2f);
        unmasked.Speech(Term("Woof"), 2.3f, mirrored: true).At(-0.25f, 3.85f);
        stage.WhenRight(() =>
        {
            Sounds.Woof.Play();
            // The spot's parent is the wolf's group, so tail, body and spot vanish at once.
            point.Node.Parent!.Hide();
            unmasked.Show();
        });
        return new GameLevel_FindHusky { m_point = point };

        HiddenPoint Wolf(float x, float y, bool facesRight = false, bool wags = false)
        {
            var wolf = stage.Group("Wolf").At(x, y);
            // Flipping the group mirrors its children too, so the tail set 0.5 to the right shows
            // on the left.
            if (facesRight)
                wolf.Flipped();
            var tail = wolf.Picture(Own("tail")).Pivoted(0.1f, 0.2f).At(0.5f, 0.35f);
            // Each loop lasts 2.5 seconds and the tail starts to swing only after 1.5, so a player
            // has to watch for a while.
            if (wags)
                tail.Looping(Wag(tail.Node));
            var body = wolf.Picture(Own("howler")).StandingAt(0, 0).Reacting("offended", wrong: null);
            var spot = wolf.Spot(2.7f).At(0, 1.5f);
            // Decoys roar and look offended when tapped. The wagging wolf's spot gets no such
            // answer.
            return wags ? spot : spot.WhenTapped(_ =>
            {
                Sounds.Roar.Play();
                body.SetLook("offended");
            });
        }
    }

    /// <summary>He keeps it still for as long as he can.</summary>
    static Clip Wag(Node tail) =>
        new Clip(2.5f, loops: true).Turn(tail, (1.5f, 0), (1.65f, 24), (1.8f, -10), (1.95f, 24), (2.1f, -10), (2.25f, 24), (2.5f, 0));
}
