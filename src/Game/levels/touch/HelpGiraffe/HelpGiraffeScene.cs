/*
 * Sets a caged giraffe beside a bucket with a magnet hanging over it, and hides the key until the
 * level brings it out. The level gets the key, bucket, magnet and the lock's position, and works
 * out the play from them; the scene keeps the string attached and plays the opening of the cage.
 */
namespace Morlo.NoggleNS;

public sealed class HelpGiraffeScene : LevelScene
{
    /// <summary>
    /// The string, magnet and bucket share this X, so the magnet hangs straight above the bucket.
    /// </summary>
    const float k_well = 1.9f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("savanna"));
        stage.Picture(Cast.Giraffe["sad"]).StandingAt(-1.3f, 1.3f).Height(7.2f).Flipped().Reacting();
        var cage = stage.Clipped().Picture(Own("cage")).StandingAt(-1.65f, 1.1f);
        var padlock = stage.Picture(Own("padlock")).At(-1.65f, 3.1f).Reacting("open", wrong: null);

        // The magnet clings to the tin rim, never to the key inside; the string follows wherever it is dragged.
        var top = new Vector2(k_well, 6.45f);
        var line = stage.Stroke(top, new(k_well, 4.3f));
        var magnet = stage.RedHerring(Own("magnet"), Sounds.Knock).At(k_well, 3.95f);
        // The stroke takes points in its own space, so both ends are converted. The 0.35 reaches
        // the magnet's top: 3.95 + 0.35 = 4.3, where the string was first drawn to.
        stage.Watch(() => magnet.Position, at => line.Points = [line.Node.ToLocal(top), line.Node.ToLocal(at + new Vector2(0, 0.35f))]);
        stage.Picture(Cast.Monkey["worried"]).StandingAt(2.55f, 5.6f).Height(2.6f).Flipped().Reacting("calm");

        stage.RedHerring(Cast.Hammer, Sounds.Knock).At(1, 0.55f).Height(1.5f).Turned(80);
        stage.RedHerring(Cast.Banana).At(3.2f, 0.7f).Height(1.05f);
        // The key gets no position here, because the level places it at the bucket just before it
        // moves out.
        var key = stage.Item(Cast.Key).Height(1.15f).Draggable().Hidden();
        var bucket = stage.RedHerring(Own("bucket"), Sounds.Coins).At(k_well, 1.85f).Reacting("empty", wrong: null);

        stage.WhenRight(() =>
        {
            Sounds.Creak.Play();
            cage.MoveBy(0, 9, 0.7f).Eased(Ease.InBack);
            padlock.MoveBy(0.9f, -2, 0.5f).Eased(Ease.OutBounce).After(0.3f);
            // The fade waits 0.2 seconds, as long as the level takes to slide the key into the
            // lock.
            key.FadeTo(0, 0.15f).After(0.2f);
        });
        return new GameLevel_HelpGiraffe
        {
            m_keyLevelItem = key,
            m_bucketLevelItem = bucket,
            m_magnetLevelItem = magnet,
            m_keySlotTransform = stage.Point(-1.65f, 2.8f),
        };
    }
}
