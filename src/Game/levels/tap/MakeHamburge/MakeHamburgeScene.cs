/*
 * Composes a kitchen with a finished burger, in a level that cannot be won. The input is wired to
 * pass pan movement to the controller, which passes it to the burger while moving is allowed.
 */
using Morlo.NoggleNS.MakeHamburgeNS;

namespace Morlo.NoggleNS;

public sealed class MakeHamburgeScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Kitchen);
        stage.Picture(Cast.Man["cheer"]).StandingAt(2, 1).Height(6.5f);
        stage.Picture(Cast.Table).StandingAt(0, 0.1f).Sized(7.6f, 3.2f);
        stage.Picture(Cast.Plate).At(-1.4f, 3.15f).Sized(4.8f, 1.1f);
        var burger = stage.Zone(4.8f, 4).Named("Burger").StandingAt(-1.4f, 3).Add<MakeHamburge_Hamburge>();
        // The layers are children of the burger, so moving its node would carry them all.
        foreach (var (layer, y) in new[] { ("bun-bottom", -2), ("patty", -1.3f), ("salad", -0.7f), ("bun-top", 0.15f) })
            burger.Picture(Own(layer)).StandingAt(0, y).With(new MakeHamburge_Piece());
        stage.Picture(Cast.Dog["happy"]).StandingAt(-1.1f, 0.05f).Height(2.1f);

        var controller = stage.Group("Controller").Add(new MakeHamburge_Controller { m_hamburge = burger });
        controller.With(new MakeHamburge_Input { m_controller = controller });
        return new GameLevel_MakeHamburge();
    }
}
