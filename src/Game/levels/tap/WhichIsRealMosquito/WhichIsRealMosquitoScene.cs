/*
 * Stocks a joke shop with five mosquitos that look alike, three on the upper shelf and two on the
 * lower. Which one is real is settled by the level after composing, so the callbacks here read the
 * flag when they fire.
 */
using Morlo.NoggleNS.WhichIsRealMosquitoNS;

namespace Morlo.NoggleNS;

public sealed class WhichIsRealMosquitoScene : LevelScene
{
    const float k_topShelf = 6.22f, k_lowShelf = 3.34f;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("joke-shop"));
        var notice = stage.Card(Palette.Cream).Sized(6.8f, 1.75f).At(0, 1.15f).Turned(1.5f);
        notice.Picture(Cast.Hand["press"]).At(-2.65f, 0).Height(1.35f);
        notice.Words(Term("Notice"), 0.38f).Sized(5.1f, 1.45f).At(0.65f, 0);

        return new GameLevel_WhichIsRealMosquito
        {
            m_mosquitos =
            [
                Mosquito(-2.6f, k_topShelf), Mosquito(0, k_topShelf), Mosquito(2.6f, k_topShelf),
                Mosquito(-2.45f, k_lowShelf), Mosquito(2.45f, k_lowShelf),
            ],
        };

        WhichIsRealMosquito_Mosquito Mosquito(float x, float shelf)
        {
            const float swell = WhichIsRealMosquito_Mosquito.k_swellSeconds;
            stage.Picture(Own("price-tag")).At(x - 0.85f, shelf - 0.45f);
            var body = stage.Picture(Cast.Mosquito).StandingAt(x, shelf).Width(2.3f);
            var belly = body.Picture(Own("full-belly")).Pivoted(0.1f, 0.5f).At(0.25f, -0.1f).Turned(-12).Width(1.15f).Hidden();
            var mosquito = body.AsItem(new WhichIsRealMosquito_Mosquito());
            // Sits on the mosquito's own node, where m_longPress looks it up.
            var press = body.Node.Add(new MorloGestureEvent_LongPress { m_duration = 0.7f });
            press.m_onLongPressEvent += () => (mosquito.m_isRealMosquito ? Sounds.Gulp : Sounds.Squeak).Play();
            // Registered once for each mosquito, but only the real one changes its look.
            stage.WhenRight(() =>
            {
                if (mosquito.m_isRealMosquito)
                    body.SetLook("surprised");
            });
            // The state name must match the one TurnBig plays. Over the 0.5 seconds of
            // k_swellSeconds the body grows to 1.1 and the belly, switched on at the start, from
            // 0.4 to full size; the mosquito waits for the same constant.
            return mosquito.With(new Animator().State("Idle").State("TurnBig", new Clip(swell).Eased(Ease.OutBack)
                .Swap(body, (0, Cast.Mosquito["happy"])).Scale(body, (0, 1), (swell, 1.1f))
                .Switch(belly, (0, true)).Scale(belly, (0, 0.4f), (swell, 1))));
        }
    }
}
