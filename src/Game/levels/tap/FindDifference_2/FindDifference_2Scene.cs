/*
 * Hangs the same portrait twice, once from a nail and once from a snail. The portraits are buttons
 * that count as wrong, while a spot over either hook wins. A right answer enlarges the snail and
 * tilts the portrait below it.
 */
namespace Morlo.NoggleNS;

public sealed class FindDifference_2Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        // Shared by the portraits, the nail, the snail and the spots, which must stay in line.
        const float hook = 8.95f;
        stage.Backdrop(Own("gallery"));
        var left = Portrait(-2.02f);
        var right = Portrait(2.02f);
        stage.Picture(Own("nail")).At(-2.02f, hook);
        var snail = stage.Picture(Own("snail")).At(2.02f, hook).Reacting("found", wrong: null);
        stage.Picture(Own("rope")).StandingAt(0, 0.75f);

        var expert = stage.Picture(Cast.Owl["worried"]).StandingAt(0, 0.1f).Height(3).Reacting("happy", "dizzy");
        expert.Picture(Cast.Magnifier).At(-1.9f, 0.25f).Height(1.7f);

        stage.WhenRight(() =>
        {
            Sounds.Creak.Play();
            snail.ScaleTo(1.7f, 0.3f).Eased(Ease.OutBack);
            right.TurnTo(2.5f, 0.6f).Eased(Ease.OutBack);
        });
        return new GameLevel_FindDifference_2
        {
            m_buttons = [left, right],
            m_hiddenPoints = [stage.Spot(1.6f).At(-2.02f, hook), stage.Spot(1.6f).At(2.02f, hook)],
        };

        // The pivot lies on the hook, so TurnTo swings the portrait about it.
        Button Portrait(float x) => stage.Picture(Own("portrait")).Pivoted(0.5f, 1).At(x, hook).Solid().Node.Add<Button>();
    }
}
