/*
 * Sets a winners' podium with a champagne bottle, a cheerful tortoise, a sleeping hare and a
 * trophy that can be dragged but does not matter to the level. The level receives the bottle and a
 * callback for the moment it has been shaken. Until then the hare's mumbling is the hint.
 */
using Morlo.NoggleNS.CelebrateWithChampagneNS;

namespace Morlo.NoggleNS;

public sealed class CelebrateWithChampagneScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("racetrack"));
        Step("1", Palette.Red).StandingAt(-2.55f, 1.3f);
        Step("2", Palette.Blue).StandingAt(2.55f, 1.3f).Scaled(0.8f);
        stage.Item(Cast.Turtle["happy"]).StandingAt(-2.5f, 4.4f).Width(2.9f).Flipped().Ticklish();
        stage.Item(Cast.Rabbit["asleep"]).StandingAt(2.55f, 3.75f)
            .Reacting("surprised", wrong: null).WhenTapped(_ => Sounds.Snore.Play());
        stage.Item(Icons.Trophy).StandingAt(-1.9f, 0.25f).Height(1.6f).Draggable().WhenTapped(_ => Sounds.Ding.Play());

        // The tortoise dreams of the fountain, not of how to get it.
        var daydream = stage.Picture(Cast.ThoughtBubble).At(-2.5f, 7.55f).Flipped();
        daydream.Picture(Own("dream")).At(0.05f, 0.12f).Height(1.55f);

        var bottle = stage.Picture(Own("bottle")).StandingAt(0, 0.7f);
        // A touch zone that carries the cork picture, so hiding it on opening removes both.
        var cork = bottle.Zone(1.2f, 1.3f).At(0, 2.85f).Touchable();
        cork.Picture(Own("cork")).At(0, 0.14f);
        // The open state, with a cork of its own in flight; it stays hidden until the bottle
        // opens.
        var spray = bottle.Picture(Own("spray")).StandingAt(0, 2.5f).PopsIn();
        spray.Picture(Own("cork")).At(1.2f, 1.4f).Turned(-40);
        var champagne = bottle.AsItem(new CelebrateWithChampagne_Champagne
        {
            m_bubbleGameObject = bottle.Picture(Own("fizz")).At(0, 0.9f).Hidden().Node,
            m_bottleCapCloseStateTransform = cork,
            m_bottleCapOpenStateGameObject = spray.Node,
        }).Draggable().WhenTapped(_ =>
        {
            Sounds.Squeak.Play();
            cork.Shake(0.04f, 0.3f);
        });


        // The hare talks in his sleep, high enough to leave the cork and the daydream in sight.
        var mumble = stage.Point(2.55f, 6.5f);
        // The words are chosen at each pull: "Harder" before the bottle is shaken, "Cork" after.
        champagne.WhenPulled(() => mumble.Says(Term(champagne.m_isShaked ? "Cork" : "Harder")));

        stage.WhenRight(() =>
        {
            Sounds.Pop.Play();
            Sounds.Splash.Play();
        });
        return new GameLevel_CelebrateWithChampagne
        {
            m_champagne = champagne,
            m_onShaken = () =>
            {
                Sounds.Fizz.Play();
                // Clears a remark still on stage, so that "Harder" does not linger once the
                // shaking is done.
                Remark.OnStage.Hush();
                daydream.Hide();
                cork.Swaying(7, 0.25f);
            },
        };

        Image Step(string place, Color color)
        {
            var step = stage.Picture(Own("step").Coloured(color));
            step.Text(place, 0.9f).At(0, 0.12f);
            return step;
        }
    }
}
