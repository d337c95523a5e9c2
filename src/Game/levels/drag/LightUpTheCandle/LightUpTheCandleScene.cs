/*
 * Composes the party scene and assembles the match from cooperating parts. The drag input moves
 * the match and reports each movement to the strike component, which works out when it is lit and
 * when its head reaches the wick. The controller turns those two results into flames, and the
 * level watches the controller.
 */
using Morlo.NoggleNS.LightUpTheCandleNS;

namespace Morlo.NoggleNS;

public sealed class LightUpTheCandleScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("party"));
        var elephant = stage.Picture(Cast.Elephant["worried"]).StandingAt(1.7f, 4.2f).Height(3.9f).Reacting("cheer");
        elephant.Picture(Own("party-hat")).At(-0.85f, 2.05f);
        stage.Picture(Cast.Cake).StandingAt(-1.5f, 2.5f).Width(3.7f);
        stage.Picture(Own("candle")).StandingAt(-1.5f, 4.45f);
        var wick = stage.Zone(0.7f, 0.9f).At(-1.5f, 6.3f);
        // The level counts as solved once this node is active, so it must stay inactive until the
        // controller shows it.
        var candleFire = stage.Picture(Cast.Fire).StandingAt(-1.5f, 6.15f).Height(1.1f).PopsIn();
        stage.Item(Own("wet-box")).At(2.1f, 1.9f).Ticklish(Sounds.Drip);

        // With its whole width kept in view, the match comes to rest exactly on the edge.
        var match = stage.Item(Own("match")).At(-1.3f, 1.3f).Ticklish();
        // The drag must sit on the match's own node, because the strike component looks it up
        // there when it starts.
        var drag = match.Node.Add(new NQ_LevelItemInputDrag
        {
            m_dragable = true,
            m_clampDistanceToEdge = match.Node.Size.X,
            m_viewBoundsRectTransform = stage.Zone(0, 0).StandingAt(0, 0).With(new LevelContentBoundsLayout()),
        });
        match.m_inputs.Add(drag);
        // The head is a child of the match and the flame a child of the head, so both follow the
        // match as it is dragged.
        var head = match.Zone(0.7f, 0.7f).At(-0.6f, 0.55f);
        var strike = new LightUpTheCandle_MatchInput { m_candleHeadRectTransform = wick, m_matchHeadRectTransform = head };
        var matchFire = head.Picture(Cast.Fire).StandingAt(0, -0.25f).Height(1.1f).PopsIn();
        stage.WhenRight(() => match.FadeTo(0, 0.3f));
        return new GameLevel_LightUpTheCandle
        {
            m_matchItem = match.With(strike),
            m_controller = stage.Node.Add(new LightUpTheCandle_Controller
            {
                m_matchInput = strike,
                m_matchFireGameObject = matchFire,
                m_candleFireGameObject = candleFire,
            }),
        };
    }
}
