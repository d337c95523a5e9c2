/*
 * Fills three shelves with eleven pieces of ware and one teapot that is really the calf. The local
 * function Ware makes the harmless pieces, which rattle, while the calf's teapot is made apart
 * from them and tagged. On the win the teapot is hidden and the calf hops up in its place.
 */
namespace Morlo.NoggleNS;

public sealed class FindLittleOxScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        // These are the heights on which the pieces stand. The teapot and the calf both use
        // middle, so they stay together if that shelf is moved.
        const float top = 7.47f, middle = 5.42f, bottom = 3.38f;
        stage.Backdrop(Own("china-shop"));
        Ware("teapot", "patches", Palette.Blue, -2.5f, top).Named("spotted teapot");
        Ware("china", "plate", Palette.Red, -0.6f, top);
        Ware("teapot", "smile", Palette.Orange, 1.25f, top);
        Ware("china", "vase", Palette.Blue, 3, top);
        Ware("china", "cups", Palette.Green, -2.9f, middle);
        Ware("teapot", "flowers", Palette.Blue, -1.05f, middle);
        Ware("china", "jug", Palette.Blue, 0.8f, middle);
        // GameLevel_FindLittleOx names no target itself, so the tag is what sets this teapot apart
        // from the ware.
        var teapot = stage.Item(Own("calf-teapot")).StandingAt(2.6f, middle).Tagged("Target");
        Ware("teapot", "stripes", Palette.Purple, -2.5f, bottom);
        Ware("china", "jug", Palette.Brown, -0.6f, bottom);
        Ware("china", "plate", Palette.Blue, 1, bottom);
        Ware("teapot", "smile", Palette.Blue, 2.7f, bottom).Height(1.5f);

        stage.Picture(Cast.Bull["worried"]).StandingAt(-1.95f, 0.1f).Height(3.4f).Flipped().Reacting();
        stage.Picture(Cast.Grandma["worried"]).StandingAt(2.5f, 0.1f).Height(3.3f).Reacting("surprised");

        var calf = stage.Picture(Own("calf")).StandingAt(2.5f, middle - 0.05f).Ordered(1).PopsIn();
        stage.WhenRight(() =>
        {
            Sounds.Moo.Play();
            teapot.Hide();
            // The hop ends where it began, so the calf jumps 0.6 up and comes down on the same
            // spot.
            calf.HopTo(calf.Position, height: 0.6f, seconds: 0.5f);
        });
        return new GameLevel_FindLittleOx { m_hlGameObject = calf.Node };

        NQ_LevelItem Ware(string kind, string look, Color glaze, float x, float shelf) =>
            stage.Item(Own(kind)[look].Coloured(glaze)).StandingAt(x, shelf).Rattling(Sounds.Tick);
    }
}
