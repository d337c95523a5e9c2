/*
 * Shows four grandpas in different outfits, each with an animal beside him. The tourist with the
 * disguised dog is the one the level accepts. On the win he is swapped for a hidden group holding
 * Santa and the same dog undisguised.
 */
namespace Morlo.NoggleNS;

public sealed class WhoWorkOnlyOneDayScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("lawn"));
        var farmer = Grandpa("farmer", Palette.Green, "asleep", -2.6f, 5).Named("dozing farmer");
        farmer.Picture(Cast.Hen).StandingAt(1.75f, -2.1f).Height(1.9f);

        var tourist = Grandpa("tourist", Palette.Orange, "calm", 1.15f, 5);
        tourist.Picture(Own("odd-dog")["disguised"]).StandingAt(1.85f, -2.15f).Height(2.2f);

        var captain = Grandpa("captain", Palette.Navy, "calm", -2.2f, 0.3f);
        captain.Picture(Own("parrot")).At(1.2f, 0.55f).Height(1.6f);

        var magician = Grandpa("magician", Palette.Purple, "calm", 1.2f, 0.3f);
        magician.Picture(Cast.Rabbit).StandingAt(1.8f, -2.1f).Height(2.2f);

        // Placed at the tourist's own spot, with the dog at the same 1.85 offset, so the swap
        // happens in place.
        var onDuty = stage.Group("On duty").At(1.15f, 5).Ordered(1).PopsIn();
        onDuty.Picture(Own("odd-dog")["found"]).StandingAt(1.85f, 0).Height(2.3f);
        onDuty.Picture(Cast.Santa["wave"]).StandingAt(-0.2f, 0).Height(4.6f);
        stage.WhenRight(() =>
        {
            Sounds.Sparkle.Play();
            // His outfit and dog are his children and go with him.
            tourist.Hide();
            onDuty.Show();
        });
        return new GameLevel_WhoWorkOnlyOneDay { m_fatherChristmas = tourist };

        // Each grandpa can be dragged and looks surprised on a win; a wrong answer leaves his look
        // alone.
        NQ_LevelItem Grandpa(string outfit, Color coat, string mood, float x, float y)
        {
            var grandpa = stage.Item(Cast.Grandpa[mood].Coloured(coat)).StandingAt(x, y)
                .Draggable().Reacting("surprised", wrong: null);
            grandpa.Picture(Own("outfit")[outfit]);
            return grandpa;
        }
    }
}
