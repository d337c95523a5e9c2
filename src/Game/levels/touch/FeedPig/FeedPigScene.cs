/*
 * Builds an autumn scene with a hungry pig, an oak and an acorn still hanging in it. Touching the
 * tree only nudges it and draws a hint. The level holds the acorn, the point it drops to and a
 * callback that makes the scene play the real shake. Both paths go through Rustle, with different
 * strength.
 */
namespace Morlo.NoggleNS;

public sealed class FeedPigScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("autumn"));
        var oak = stage.Item(Own("oak")).StandingAt(0.65f, 2.3f);
        // One emitter serves both the nudge and the shake; Rustle sets how many leaves it lets go.
        var leaves = stage.Point(0.5f, 6.8f).Add(new Particles
        {
            Picture = Own("leaf"),
            Size = (0.45f, 0.65f),
            Speed = (1, 4),
            Spin = (-160, 160),
            Lifetime = (1.6f, 2.2f),
            Gravity = 3,
            Drag = 1,
        });
        stage.Picture(Own("notice")).StandingAt(2.7f, 0.2f).Words(Term("Sign"), 0.42f).Sized(1.9f, 1.15f).At(0, 0.5f);
        stage.Item(Cast.Pig["sad"]).StandingAt(-2.2f, 1.6f).Height(2.75f).Flipped()
            .Reacting("cheer", "cry").WhenTapped(_ => Sounds.Oink.Play());
        stage.Item(Cast.Mushroom).StandingAt(0.4f, 0.5f).Height(1.2f).Draggable();
        stage.Item(Cast.Bone).At(-2, 0.85f).Width(1.6f).Turned(-12).Draggable();
        var acorn = stage.Item(Own("acorn")).At(-1.1f, 5.2f).Draggable();
        // Taps and pulls get the same weak answer, and neither brings the acorn down.
        oak.WhenTapped(_ => Nudge()).WhenPulled(Nudge);
        stage.WhenRight(() => Sounds.Munch.Play());

        return new GameLevel_FeedPig
        {
            m_levelItemToDrop = acorn,
            m_dropToTransform = stage.Point(0.15f, 2.65f),
            m_onShaken = () =>
            {
                Sounds.Fall.Play();
                // The hint from a nudge lasts 5 seconds and could otherwise still be showing when
                // the acorn falls.
                Remark.OnStage.Hush();
                acorn.SetLook("fallen");
                Rustle(0.2f, leafCount: 18);
            },
        };

        void Nudge()
        {
            // A quarter of the real shake's distance, and 2 leaves against its 18.
            Rustle(0.05f, leafCount: 2);
            oak.Says(Term("Harder"), seconds: 5);
        }

        void Rustle(float distance, int leafCount)
        {
            oak.Shake(distance, 0.6f);
            // The count has to be set before Play, or the burst would use the number from the last
            // rustle.
            leaves.Burst = leafCount;
            leaves.Play();
        }
    }
}
