/*
 * Builds the campsite level, in which the mosquito can only be finished while it rests by a
 * finger. A touch zone over the whole stage carries the body zone, and the body carries the
 * mosquito component, its pictures and the daydream. The controller sits on the large zone and
 * steers that same mosquito, while the daydream reads its state to pick the hungry or blissful
 * look. The returned level watches the controller for the hit.
 */
using Morlo.NoggleNS.FightMosquitoNS;

namespace Morlo.NoggleNS;

public sealed class FightMosquitoScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("campsite"));
        var camper = stage.Picture(Cast.Man["worried"]).Height(4.2f).StandingAt(1.95f, 1.5f).Reacting("cheer");
        var net = stage.Picture(Own("net")).StandingAt(1.95f, 1.25f);
        stage.Picture(Own("tent")).StandingAt(-2.15f, 2.3f);
        stage.Picture(Cast.Fire).Height(1.4f).StandingAt(-1.3f, 0.85f);
        stage.Picture(Own("logs")).At(-1.3f, 0.85f);

        var air = stage.Zone(Stage.Width, Stage.Height).StandingAt(0, 0).Touchable();
        var body = air.Zone(1.9f, 1.6f).At(-2.2f, 1.7f).Touchable();
        var normal = body.Group("Normal");
        var mosquito = body.Add(new FightMosquito_Mosquito
        {
            m_gameObjectNormal = normal,
            m_gameObjectDead = Diner(body, "dizzy").Turned(-25).PopsIn(),
        });
        // A sibling of Normal and not its child, because MoveToTarget mirrors Normal and would
        // turn the thought bubble round with it.
        var daydream = body.Group("Daydream");
        var bubble = daydream.Group("Bubble").PopsIn();
        var cloud = bubble.Picture(Cast.ThoughtBubble).Width(2.4f);
        var dish = cloud.Group("Dish").At(0.08f, 0.15f);
        dish.Picture(Cast.Plate).Width(1.6f).At(0, -0.3f);
        dish.Picture(Cast.Hand).Height(1.05f).At(0, 0.15f);
        daydream.Add(new FightMosquito_Daydream
        {
            m_mosquito = mosquito,
            m_bubble = bubble,
            m_cloud = cloud,
            m_dish = dish,
            m_hungry = Diner(normal, "calm"),
            m_blissful = Diner(normal, "happy"),
        });

        stage.When(() => !mosquito.m_hasFinger, () => camper.Says(Term("Stay")));
        stage.WhenRight(() =>
        {
            net.MoveBy(0, 0.6f, 0.5f);
            net.FadeTo(0, 0.5f);
            camper.Punch();
            mosquito.HopTo(new Vector2(-2.1f, 5.9f), 0.8f, 0.6f);
        });
        return new GameLevel_FightMosquito { m_controller = air.Add(new FightMosquito_Controller { m_mosquitoItem = mosquito }) };
    }

    /// <summary>
    /// Both normal looks and the dizzy one get their own napkin here, so it stays on whichever
    /// picture is showing.
    /// </summary>
    Image Diner(Node parent, string look)
    {
        var diner = parent.Picture(Cast.Mosquito[look]).Width(2.1f);
        diner.Picture(Own("napkin")).Width(2.1f);
        return diner;
    }
}
