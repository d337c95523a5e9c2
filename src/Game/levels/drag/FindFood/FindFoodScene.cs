using Morlo.NoggleNS.FindFoodNS;

namespace Morlo.NoggleNS;

public sealed class FindFoodScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("fair"));
        stage.Picture(Cast.Panda["sad"]).StandingAt(-2.5f, 1.55f).Height(3.1f).Reacting("cheer");
        stage.Picture(Own("stall")).StandingAt(-1.85f, 0.7f);
        stage.Picture(Cast.Girl["cry"]).StandingAt(2.45f, 0.6f).Height(4.2f).Reacting("cheer");

        var cone = stage.Item(Own("cone"), new FindFood_Food()).At(-0.85f, 3.3f).Draggable();
        Cloud(Palette.Grey).Named("grey cloud").At(-0.2f, 7.7f);
        Cloud(Palette.Sky).At(-2.7f, 8.8f);
        var pink = Cloud(Palette.Pink).At(2.6f, 8.7f);

        var floss = stage.Group("Candy floss").PopsIn();
        floss.Picture(Own("cone"));
        floss.Picture(Own("cloud").Coloured(Palette.Pink)).At(0, 1.2f);
        stage.WhenRight(() => stage.Animate(0.2f, _ => floss.Position = pink.Position).Then(() =>
        {
            Sounds.Sparkle.Play();
            cone.Hide();
            pink.Hide();
            floss.Turned(26).Show();
            floss.MoveTo(new Vector2(0.9f, 3.55f), 0.45f);
        }));
        return new GameLevel_FindFood { m_bottomItem = cone, m_topItem = pink };

        FindFood_Food Cloud(Color color) => stage.Item(Own("cloud").Coloured(color), new FindFood_Food()).Draggable().Ticklish();
    }
}
