/*
 * Builds the castle level, in which the mosquito wears four pieces of armour and each tap on it
 * knocks one off. The controller calls Hurt, which lowers the health and raises the event handled
 * here, and the handler strips the next piece. The controller then reads the health to see whether
 * the tap was the last.
 */
using Morlo.NoggleNS.FightMosquito2NS;

namespace Morlo.NoggleNS;

public sealed class FightMosquito2Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("castle-yard"));
        stage.Picture(Cast.Prince["worried"]).Height(3.9f).StandingAt(-2.6f, 1.7f).Reacting("cheer");
        stage.Picture(Cast.Princess["angry"]).Height(3.8f).StandingAt(2.6f, 1.7f).Reacting("cheer");

        var air = stage.Zone(Stage.Width, Stage.Height).StandingAt(0, 0).Touchable();
        var body = air.Zone(2.4f, 2.1f).At(0, 2.2f).Touchable();
        var knight = body.Picture(Cast.Mosquito["angry"]).Width(2.5f);
        Image Wear(string piece, float x, float y) => knight.Picture(Own(piece)).At(x, y);
        // The last one listed is on top, so the button goes first and the back plate last. Health
        // is one more than the pieces: four taps strip her and the fifth finishes her.
        var armour = new Stack<Image>(
        [
            Wear("back-plate", 0.62f, -0.1f),
            Wear("thimble", -0.38f, 0.72f),
            Wear("pin", -0.62f, -0.6f),
            Wear("button", 0.1f, -0.5f),
        ]);
        var mosquito = body.Add(new FightMosquito2_Mosquito
        {
            m_gameObjectNormal = knight,
            m_gameObjectDead = body.Picture(Cast.Mosquito["dizzy"]).Width(2.5f).Turned(-20).PopsIn(),
            m_health = armour.Count + 1,
        });
        mosquito.m_gameObjectDead.Picture(Cast.Flag.Coloured(Palette.White)).Height(1.6f).At(1.35f, 0.55f);

        mosquito.m_onHurtEvent += () =>
        {
            if (!armour.TryPop(out var piece))
                return;
            Sounds.Ding.Play();
            body.Punch(0.2f, 0.2f);
            knight.SetLook(armour.Count > 0 ? "angry" : "surprised");
            // Moved out of the knight so that the piece no longer follows her flight; the body is
            // then put in front of it again.
            piece.Node.SetParent(air);
            body.BringToFront();
            // Count is already lowered: the button lands at (1.05, 2.9) with 3 left, the pin at
            // (0.4, 2.15) with 2.
            piece.HopTo(new Vector2(0.65f * armour.Count - 0.9f, 2.15f + 0.75f * (armour.Count % 2)), 1.2f, 0.7f);
            piece.TurnTo(340, 0.7f);
        };
        stage.WhenRight(() => mosquito.HopTo(new Vector2(0, 7), 0.8f, 0.6f));
        var controller = air.Add(new FightMosquito2_Controller { m_mosquitoItem = mosquito });
        return new GameLevel_FightMosquito2 { m_controller = controller };
    }
}
