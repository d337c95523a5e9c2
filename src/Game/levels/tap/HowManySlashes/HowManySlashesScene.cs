namespace Morlo.NoggleNS;

public sealed class HowManySlashesScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        const float brick = 72 * Stage.Pixel, course = 78 * Stage.Pixel, foot = 3.55f;
        stage.Backdrop(Places.Meadow, raisedBy: 1);

        // The illusion needs thin mortar that is halfway in tone between the two bricks.
        var wall = stage.Group("Wall");
        wall.With(new Mask { Window = wall.Patch(Color.Hex(0xa8968c)).StandingAt(0, foot).Sized(7, 8 * course).Node });
        foreach (var (i, stagger) in new[] { 0, 0.5f, 1, 0.5f, 0, 0.5f, 1, 0.5f }.Index())
        {
            var row = wall.Picture(Own("bricks")).At((stagger - 0.5f) * brick, foot + (i + 0.5f) * course);
            stage.WhenRight(() => row.MoveBy((i % 2 - stagger) * brick, 0, 0.5f));
        }

        stage.Picture(Own("house")).At(0, 6.22f);
        stage.Picture(Cast.Pig["worried"]).StandingAt(-2.5f, 1.4f).Height(2.3f).Flipped().Reacting("cheer", "cry");
        stage.Picture(Cast.Wolf["sly"]).StandingAt(2.9f, 1.4f).Height(2.6f).Reacting("surprised", "happy")
            .Picture(Own("hard-hat")).At(-0.12f, 1.05f).Height(0.7f);
        stage.Item(Own("spirit-level")).At(0.4f, 1.85f).Width(3.1f).Draggable();

        // It starts above the answer, which a stray tap on OK would otherwise give.
        var field = stage.NumberField(8, Palette.Skin);
        field.m_defaultValue = 4;
        return new GameLevel_HowManySlashes { m_input = field };
    }
}
