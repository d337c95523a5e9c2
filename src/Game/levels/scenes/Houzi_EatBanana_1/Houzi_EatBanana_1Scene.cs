/*
 * Builds a course of four ledges that rise to the right, with the banana on the highest, and adds
 * the monkey, the river and the rules. The monkey and the banana are placed by the same heights as
 * the ledges under them, so these must change together.
 */
namespace Morlo.NoggleNS;

public sealed class Houzi_EatBanana_1Scene : HouziScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("jungle"));
        var course = stage.Clipped();
        Ledge(course, Own("bank"), -3.6f, 3.2f);
        Ledge(course, Own("stump"), -1.25f, 3.9f);
        Ledge(course, Own("stump"), 0.45f, 4.6f).Flipped();
        // Its top is 2.7 above the last stump, well beyond a jump of about 1.6.
        Ledge(course, Own("bank"), 4, 7.3f).Flipped();
        course.Picture(Cast.Bird.Coloured(Palette.Red)).StandingAt(0.75f, 8.52f).Height(1).Flipped().Reacting();

        var banana = stage.Item(Cast.Banana).StandingAt(3.38f, 7.28f).Height(1.05f).Ordered(Pads.k_order + 1)
            .Draggable().Ticklish();
        var monkey = Monkey(stage, course, -3.1f, 3.2f, banana);
        course.Picture(Shared("river").Coloured(Color.Hex(0x62bfe0))).StandingAt(0, 1.4f);
        course.Picture(Own("lily-pad")).At(1.9f, 2.05f);
        course.Picture(Cast.Frog).StandingAt(1.9f, 2).Height(0.95f).Reacting();
        return Rules<GameLevel_Houzi_EatBanana_1>(stage, monkey, banana);
    }
}
