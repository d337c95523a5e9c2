/*
 * Puts a splendid villa between a shack and a tower, with a mole as inspector. The villa is one
 * item, the one the level accepts, and its facade and roof hang from two hinge points. The level
 * receives the hinges and turns those, not the pictures. Its shake callback adds the noise, the
 * rattling neighbours and the mole's surprise.
 */
namespace Morlo.NoggleNS;

public sealed class FindShoddyConstructionScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Street);
        var shack = stage.Item(Own("shack")).StandingAt(-2.7f, 2.6f).WhenTapped(_ => Sounds.Creak.Play());
        var tower = stage.Item(Own("tower")).StandingAt(2.7f, 2.6f).WhenTapped(_ => Sounds.Knock.Play());

        var villa = stage.Zone(2.5f, 6.1f).At(0, 5.65f).AsItem();
        villa.Picture(Own("villa")).StandingAt(0, -3.05f);
        villa.Picture(Cast.Duck["surprised"]).StandingAt(0, -0.55f).Height(1.6f).Reacting("angry", wrong: null);
        villa.Picture(Own("bath")).StandingAt(0, -0.8f);

        // Each part hangs on a far hinge, so that its turn swings it down into the road.
        var facade = villa.Point(-1.70f, -1.89f);
        // The offset undoes the hinge's own: -1.70 + 1.70 = 0 across and -1.89 + 2.01 = 0.12 up.
        // Whoever moves a hinge must change its picture's offset too, or the house no longer fits
        // together.
        facade.Picture(Own("facade")).At(1.70f, 2.01f).Touchable();
        var roof = villa.Point(-0.12f, -1.16f);
        roof.Picture(Own("roof")).At(0.12f, 3.19f).Touchable();

        var inspector = stage.Item(Cast.Mole).StandingAt(-2.8f, 0.2f).Reacting("happy", "worried");
        inspector.Picture(Own("helmet")).At(0, 0.88f).Turned(6);
        // The shake callback switches to this look while much else moves, so it is rendered
        // beforehand.
        inspector.Node.Get<Image>()!.RenderAhead("surprised");
        var remark = stage.Speech(Term("Inspector"), 3.2f).At(-0.3f, 1.55f);

        return new GameLevel_FindShoddyConstruction
        {
            m_shoddyConstruction = villa,
            m_shoddyConstructionPart1 = facade,
            m_shoddyConstructionPart2 = roof,
            m_onShaken = () =>
            {
                Sounds.Crash.Play();
                Sounds.Quack.Play();
                remark.Hide();
                inspector.SetLook("surprised");
                shack.Shake(0.08f, 0.7f);
                tower.Shake(0.08f, 0.7f);
            },
        };
    }
}
