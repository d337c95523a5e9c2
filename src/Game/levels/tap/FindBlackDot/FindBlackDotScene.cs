/*
 * Scatters equal pieces of coal over a snowy scene, where one is the nose of a sleeping bear and
 * carries the Target tag. The others are decoys made by Coal. On a right tap the sleeper gives way
 * to the awake bear, which the level holds as its highlight, and the sneeze shakes the snowman and
 * lifts his hat.
 */
namespace Morlo.NoggleNS;

public sealed class FindBlackDotScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("drifts"));
        var snowman = stage.Picture(Own("snowman")).StandingAt(-1.85f, 1.3f).Reacting("surprised");
        var hat = snowman.Picture(Cast.TopHat).At(-0.1f, 3.7f).Height(1.9f).Turned(6);
        foreach (var (x, y) in new[] { (-0.5f, 2.4f), (0.5f, 2.4f), (0, 0.1f), (0, -1.65f), (0, -2.5f) })
            Coal(snowman, x, y);
        Coal(snowman, 0, 1.95f).Named("snowman's nose");

        var sleeper = stage.Picture(Own("sleeper")).StandingAt(2.1f, 0.4f);
        // Uses the decoys' picture but not Coal, because it needs the tag and must not be
        // ticklish.
        sleeper.Item(Own("coal")).At(-0.07f, -0.15f).Tagged("Target");
        stage.Picture(Cast.Bucket.Coloured(Palette.Red)).StandingAt(3.1f, 4.2f).Height(1.5f);
        foreach (var (x, y) in new[] { (2.2f, 4.35f), (1.2f, 4.7f), (0.6f, 3.5f), (-0.5f, 0.8f), (-3.2f, 0.7f), (3.6f, 3.4f) })
            Coal(stage, x, y);

        // Stands almost exactly where the sleeper lies, so that one seems to turn into the other.
        var awake = stage.Group("Awake").At(2.05f, 0.3f).PopsIn();
        awake.Picture(Cast.PolarBear["surprised"]).StandingAt(0, 0).Height(4.6f);
        awake.Speech(Term("Sneeze")).At(0.3f, 5.7f);
        stage.WhenRight(() =>
        {
            Sounds.Blow.Play();
            sleeper.Hide();
            snowman.Shake(0.12f, 0.6f);
            hat.MoveBy(-0.9f, 0.55f, 0.5f);
            hat.TurnTo(48, 0.5f);
        });
        return new GameLevel_FindBlackDot { m_hlGameObject = awake };

        NQ_LevelItem Coal(IPlaced parent, float x, float y) => parent.Item(Own("coal")).At(x, y).Ticklish();
    }
}
