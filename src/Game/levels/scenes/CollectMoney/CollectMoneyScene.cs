/*
 * Lays out the beach, the boy and eight banknotes, and gives the boy and notes to a controller
 * that sits on a touch zone as large as the stage. The same note list serves the controller, which
 * collects from it, and the win scene, which fans the notes out in the boy's hand.
 */
using Morlo.NoggleNS.CollectMoneyNS;

namespace Morlo.NoggleNS;

public sealed class CollectMoneyScene : LevelScene
{
    static readonly Vector2 s_boyPlace = new(-2.05f, 2.55f);

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Beach);
        stage.Picture(Own("dinghy")).StandingAt(-0.3f, 4.55f);
        stage.Picture(Own("castle")).Width(3).StandingAt(2.3f, 2.1f);
        var kite = stage.Picture(Own("kite-string")).Pivoted(0.5f, 1).At(2.2f, 8.6f);
        stage.Picture(Cast.Bird["fly"].Coloured(Palette.White)).At(-2, 8.6f);
        stage.Picture(Cast.Crab).StandingAt(1.9f, 0.2f).Reacting("angry");

        // A stroke may begin anywhere, so the zone that listens for it covers the whole stage.
        var beach = stage.Zone(Stage.Width, Stage.Height).StandingAt(0, 0).Touchable();
        var boy = Catchable(stage.Picture(Cast.Boy["worried"]).Height(4.1f).At(s_boyPlace)).Node.Add(new NQ_LevelItem { m_saveTransformOnGameStart = true });
        var iceCream = boy.Reacting("cheer").Picture(Cast.IceCream).Height(2).At(1.2f, 1.05f).Turned(-12).PopsIn();
        List<CollectMoney_Money> notes =
        [
            Note(stage, -0.15f, 1.1f, 12),
            Note(stage, 2.95f, 1.6f, -24),
            Note(stage, 0.1f, 3.1f, -18),
            Note(stage, 3.02f, 4.72f, 0),
            Note(stage, -0.22f, 5.9f, 90),
            Note(stage, 2.3f, 8.7f, 52),
            Note(stage, -3.2f, 8.15f, 35),
            Note(stage, -2.5f, 6.2f, -14),
        ];

        stage.WhenRight(() =>
        {
            Sounds.Coins.Play();
            // He may have been led away from his place, and the notes gather round that place, so
            // he is brought back to it.
            boy.MoveTo(s_boyPlace, 0.3f);
            iceCream.Show();
            kite.FadeTo(0, 0.5f);
            foreach (var (index, note) in notes.Index())
            {
                // With the pivot on their left edge, the notes share one point and spread like a
                // fan, from 75 degrees for the first to 138 for the eighth.
                note.Pivoted(0, 0.5f).MoveTo(s_boyPlace + new Vector2(-1.05f, 0.3f), 0.3f);
                note.TurnTo(75 + 9 * index, 0.3f);
                note.ScaleTo(0.62f, 0.3f);
            }
        });
        return new GameLevel_CollectMoney
        {
            m_controller = beach.Add(new CollectMoney_Controller { m_boyItem = boy, m_moneylist = notes }),
        };
    }

    /// <summary>
    /// The collider catches no touches, leaving them to the beach. Its layer is the one the
    /// controller searches under the finger, so without it a note could not be found.
    /// </summary>
    static Image Catchable(Image image) =>
        image.With(new BoxCollider { IsTrigger = true, CatchesTouches = false, Layer = GameObjectLayer.s_inputColliderLayer });

    CollectMoney_Money Note(Stage stage, float x, float y, float degrees)
    {
        // Both looks come from this picture, and the note picks one of them when it starts.
        var note = Own("note");
        var image = Catchable(stage.Picture(note).At(x, y).Turned(degrees));
        return image.Node.Add(
            new CollectMoney_Money { m_saveTransformOnGameStart = true, m_spriteRenderer = image, m_sprite_10 = note["ten"], m_sprite_20 = note["twenty"] });
    }
}
