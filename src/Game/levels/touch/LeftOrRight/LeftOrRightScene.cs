/*
 * Draws the note that lists the route, six shoals of arrow fish and a hidden welcome group. The
 * note is drawn from the controller's Route, so it can't disagree with the answers checked. The
 * controller shows the shoals one after another and reports progress, which moves the goldfish
 * along.
 */
using Morlo.NoggleNS.LeftOrRightNS;

namespace Morlo.NoggleNS;

public sealed class LeftOrRightScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Underwater);
        stage.Picture(Own("castle")).StandingAt(2.65f, 0.35f);
        var goldfish = stage.Picture(Cast.Fish["worried"]).At(-2.9f, 1.7f).Height(1.5f).Flipped().Reacting("happy", "dizzy");

        var note = stage.Picture(Own("note")).At(0, 8.8f);
        foreach (var (i, turning) in LeftOrRight_Controller.Route.ToArray().Index())
        {
            // Six arrows run from 1.08 * -2.5 = -2.7 to 2.7, centred on the note.
            var arrow = note.Picture(Icons.Arrow).Height(0.95f).At(1.08f * (i - 2.5f), 0);
            if (turning == NQ_Direction.Direction.Left)
                arrow.Flipped();
        }

        var shoals = stage.Group("Shoals");
        Color[] colours = [Palette.Yellow, Palette.Pink, Palette.Green, Palette.Purple, Palette.Red];
        // The controller pairs shoals with Route by index, so there must be one for each turning,
        // in this order. The last has a single fish, which the controller treats specially.
        Shoal((-1.9f, 6.3f), (1.8f, 5.2f));
        Shoal((-2.2f, 5.2f), (0, 7.6f), (2.2f, 5.4f));
        Shoal((-1.9f, 7.9f), (2, 7.4f), (-2, 5), (1.7f, 5.1f));
        Shoal((-2.2f, 8.5f), (2.2f, 8.4f), (0, 6.5f), (-2.2f, 4.4f), (2.2f, 4.8f));
        Shoal((0, 8.2f), (-2.1f, 6.1f), (2.1f, 5.7f));
        Shoal((0, 6));

        var welcome = stage.Group("Welcome").Hidden();
        welcome.Picture(Cast.Heart).At(1.3f, 3.75f).Height(0.8f);
        (float, float, float)[] guides = [(-2.6f, 4.6f, -22), (-1.8f, 7, -42), (0.5f, 7.3f, -65), (2.7f, 6, -90)];
        foreach (var (i, (x, y, angle)) in guides.Index())
            welcome.Picture(Own("arrowfish").Coloured(colours[i])).At(x, y).Height(1.5f).Turned(angle).With(new PopIn());
        stage.WhenRight(welcome.Show);
        // Progress 0 sends the goldfish back to (-2.9, 1.7), and six right turnings bring it to
        // (0.4, 2.9).
        return new GameLevel_LeftOrRight
        {
            m_controller = shoals.Add(new LeftOrRight_Controller
            {
                m_arrowTransform = shoals,
                m_hintBarGameObject = note,
                m_onProgress = taken => goldfish.MoveTo(new Vector2(-2.9f + 0.55f * taken, 1.7f + 0.2f * taken), 0.3f),
            }),
        };

        void Shoal(params (float X, float Y)[] places)
        {
            // Counted before the group is added, so the first shoal gets 0.
            var number = shoals.Children.Count;
            var shoal = shoals.Group($"{number}").Hidden();
            foreach (var (i, (x, y)) in places.Index())
            {
                var fish = shoal.Zone(2.8f, 1.8f).At(x, y);
                // Offsetting by the shoal's number varies the colours: fish 4 of shoal 3 gets (3 +
                // 4) % 5 = 2, green.
                var picture = fish.Picture(Own("arrowfish").Coloured(colours[(number + i) % colours.Length]));
                fish.AsItem(new LeftOrRight_Arrow { m_arrowSpriteRenderer = picture }, keepsHome: false)
                    .WhenTapped(_ => Sounds.Drip.Play());
            }
        }
    }
}
