/*
 * Lines up three penguins of equal height, the middle one raised on ice and the right one in a top
 * hat, with a button for each and one for "same". On the win the ice and the hat give way, which
 * leaves the three level.
 */
namespace Morlo.NoggleNS;

public sealed class WhichIsTallestScene : LevelScene
{
    const float k_ground = 3.1f, k_spacing = 2.6f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Snow);

        // The group's origin is on the ground, so scaling its y to 0 flattens both cubes
        // downwards.
        var ice = stage.Group("Ice").At(0, k_ground);
        ice.Picture(Cast.IceCube).StandingAt(0, 0).Height(1.9f);
        ice.Picture(Cast.IceCube).StandingAt(0, 1.25f).Height(1.9f);
        Penguin(-k_spacing);
        // Lifted 2.6 above the ground, to y 5.7; the win drops it back to 3.1, where the others
        // stand.
        var climber = Penguin(0).At(0, k_ground + 2.6f);
        var hat = Penguin(k_spacing).Picture(Cast.TopHat).Anchored(0.5f, 1).StandingAt(0, -0.55f).Sized(1.7f, 2.3f);

        stage.WhenRight(() =>
        {
            ice.ScaleTo(new Vector2(1.2f, 0), 0.3f);
            climber.MoveTo(new Vector2(0, k_ground), 0.5f).Eased(Ease.OutBounce);
            hat.MoveBy(-0.2f, 1.6f, 0.5f);
            hat.TurnTo(20, 0.5f);
        });
        return new GameLevel_WhichIsTallest
        {
            m_button_1 = Choice(-k_spacing, "1"),
            m_button_2 = Choice(0, "2"),
            m_button_3 = Choice(k_spacing, "3"),
            m_button_same = stage.Button(Palette.White).Sized(4.4f, 1.05f).At(0, 0.9f).WithWords(Term("Same")),
        };

        Image Penguin(float x) => stage.Picture(Cast.Penguin).StandingAt(x, k_ground).Height(2.6f).Reacting();

        Button Choice(float x, string number) => stage.Button(Palette.White).Sized(1.6f, 1.05f).At(x, 2.25f).WithText(number);
    }
}
