/*
 * Shows five performers numbered 6, 10, 8, 12 and 7. The local function Performer makes each a
 * draggable item with the number on a bib. The monkey hangs upside down, so his 6 reads as 9 and
 * the bear's 7 looks like the least, but the monkey alone carries the target's tag.
 */
namespace Morlo.NoggleNS;

public sealed class FindMinimumNumberScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("big-top"));
        stage.Clipped().Picture(Own("trapeze")).At(1.75f, 9.45f);
        var acrobat = Performer(Cast.Monkey["cheer"], "6", -0.85f).At(1.75f, 7.35f).Height(4).Turned(180).Tagged("Target");

        var flier = Performer(Cast.Rabbit["cheer"], "10", -0.95f).At(-2.3f, 6.6f).Height(3.1f).Turned(8);
        flier.Picture(Cast.Balloon.Coloured(Palette.Blue)).StandingAt(-0.8f, -0.6f).Height(3.6f).Turned(-2);

        stage.Picture(Own("drum").Coloured(Palette.Red)).StandingAt(-2.6f, 0.3f);
        Performer(Cast.Penguin, "8", -0.55f).StandingAt(-2.6f, 1.3f).Height(2.9f).Reacting("cheer");
        stage.Picture(Cast.Ball).StandingAt(2.65f, 0.35f).Height(1.7f);
        Performer(Cast.Panda["cheer"], "12", -0.7f).StandingAt(2.65f, 1.8f).Height(3.1f).Reacting("cheer");
        Performer(Cast.Bear, "7", -0.75f).StandingAt(0, 0.5f).Height(4).Reacting("cheer");

        stage.WhenRight(() =>
        {
            Sounds.Whoosh.Play();
            // Movement still under way, such as the return from a drag, would otherwise compete
            // with the turn and the hop.
            acrobat.KillTweens();
            // Going from 180 to 360 leaves him upright, and his number reads as 6.
            acrobat.TurnTo(360, 0.5f);
            acrobat.HopTo(new Vector2(0, 6.05f), height: 0.7f, seconds: 0.5f);
        });
        return new GameLevel_FindMinimumNumber();

        // The bib is a child and turns with its wearer, so chest is measured along the performer's
        // own axis: the monkey's -0.85 lies above his middle on the screen.
        NQ_LevelItem Performer(Picture picture, string number, float chest)
        {
            var performer = stage.Item(picture).Draggable();
            var bib = performer.Card(Palette.White).Rounded(0.16f).Sized(1.02f, 0.9f).At(0, chest);
            bib.Text(number, 0.68f).Tinted(Palette.Red);
            return performer;
        }
    }
}
