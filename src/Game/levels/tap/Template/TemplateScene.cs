/*
 * Arranges a minimal scene for the template level: a backdrop, two pictures and a ball that can be
 * dragged.
 */
namespace Morlo.NoggleNS;

public sealed class TemplateScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Meadow);
        stage.Picture(Cast.Tree).StandingAt(2, 2.4f).Height(6.2f);
        stage.Picture(Cast.Dog["happy"]).StandingAt(0.4f, 0.7f);
        stage.Item(Cast.Ball).StandingAt(-2.2f, 0.8f).Draggable();
        return new GameLevel_Template();
    }
}
