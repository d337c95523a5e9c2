/*
 * Builds a train that carries the sum 18−3=5 and can be dragged sideways. Two zones fixed to the
 * train tell the level which part of the sum must be past the left edge of the screen and which
 * must still be visible.
 */
namespace Morlo.NoggleNS;

public sealed class MakeEquationRight_2Scene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("viaduct"));
        stage.Picture(Cast.Sun).At(2.9f, 9).Height(1.6f);
        stage.Picture(Cast.Boat).StandingAt(2.1f, 1.1f).Height(2.7f);
        stage.Picture(Cast.Bear["worried"]).StandingAt(-2.4f, 0.7f).Height(3.5f).Reacting("cheer", wrong: null);
        stage.Picture(Cast.Duck["swim"]).StandingAt(0.1f, 0.4f).Height(1.3f);

        var train = stage.Item(Own("train")).StandingAt(0, 6).Draggable(anywhere: true).WhenTapped(_ => Sounds.Horn.Play());
        // Only the horizontal part of a drag counts, so the train keeps its height.
        train.m_input?.SetDragMask(Vector2.UnitX);
        train.m_input?.m_clampDistanceToEdge = 2;
        train.WhenPickedUp(() => Sounds.Engine.Play());
        foreach (var (place, sign) in "18−3=5".Index())
            train.Text($"{sign}", 0.95f).Sized(1.1f, 1.4f).At(-2.2f + 1.125f * place, -0.22f);
        stage.WhenRight(() => Sounds.Horn.Play());
        // On the train, the first zone ends at -2.1 and the second begins at -1.25, which leaves
        // 0.85 units in which the screen edge may fall. What remains reads 8−3=5.
        return new GameLevel_MakeEquationRight_2
        {
            // Both are a little narrower than the ink, so that the train need not be parked to the pixel.
            m_invisibleRectTransform = train.Zone(0.2f, 1).At(-2.2f, -0.22f),
            m_visibleRectTransform = train.Zone(4.9f, 1).At(1.2f, -0.22f),
        };
    }
}
