/*
 * Seats a boy in a barber's shop under a wig that can be dragged off, with a second face laid over
 * his own. HowManyHair_Boy shows that face while the wig is away from its place. The right answer
 * throws the wig aside and numbers the hairs.
 */
using Morlo.NoggleNS.HowManyHairNS;

namespace Morlo.NoggleNS;

public sealed class HowManyHairScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("barbers"));
        stage.Picture(Own("stool")).StandingAt(2.6f, 1.5f);
        var barber = stage.Picture(Cast.Crab).StandingAt(2.6f, 4.55f).Height(1.9f).Reacting("happy", "surprised");
        barber.Picture(Cast.Scissors).At(-0.95f, 1.15f).Height(1.4f).Turned(20);

        var boy = stage.Picture(Own("toddler")).StandingAt(-1.45f, 1.4f);
        var surprise = boy.Picture(Own("toddler")["surprised"]).Hidden();
        var wig = stage.Item(Own("wig")).At(-1.05f, 7.85f).Named("wig");
        wig.Draggable().WhenTapped(_ => wig.Shake(0.06f, 0.3f));
        boy.AsItem(new HowManyHair_Boy { m_hairItem = wig, m_surpriseGameObject = surprise.Node });

        var tally = stage.Group("Tally").Hidden();
        // One number per hair, so there must be as many places as the answer, 5.
        foreach (var (i, (x, y)) in new[] { (-3.6f, 7), (-2.75f, 7.9f), (-1.8f, 8.15f), (-0.15f, 7.9f), (0.7f, 7) }.Index())
            tally.Text($"{i + 1}", 0.55f).Outlined(Palette.Yellow).At(x, y);

        stage.WhenRight(() =>
        {
            // The wig's hop ends far from its place, so the boy's own check keeps this face on
            // show, now happy.
            surprise.SetLook("happy");
            tally.Show();
            wig.ScaleTo(0.42f, 0.5f);
            wig.HopTo(new Vector2(2.8f, 6.5f), height: 1.5f, seconds: 0.5f);
        });
        return new GameLevel_HowManyHair { m_input = stage.NumberField(20, Palette.Sand) };
    }
}
