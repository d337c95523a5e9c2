/*
 * Composes the birthday scene around three actors: the boy who blows, the tied balloon and the
 * mosquito. The controller receives all three with the two draggable items and runs the rounds.
 * Boy and Mosquito build the animations whose state names and timings the components rely on, so a
 * change to a clip here changes how the level plays.
 */
using Morlo.NoggleNS.MakeABigBalloonNS;

namespace Morlo.NoggleNS;

public sealed class MakeABigBalloonScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Places.Bedroom);
        stage.Picture(Cast.Table).StandingAt(2.1f, 2).Width(3.6f);
        stage.Picture(Cast.Cake).StandingAt(1.65f, 3.6f).Width(2);
        stage.Picture(Cast.Gift).StandingAt(3.2f, 3.65f).Height(1.2f);

        // The place given here is where the balloon ends up: FloatUpFrom reads it as home before
        // moving the balloon to the boy's mouth.
        var tied = stage.Group("Balloon").At(-0.7f, 7.35f).Hidden();
        var whole = tied.Picture(Own("tied")).At(0, -1.45f);
        // The mosquito's target is a point inside the tied group, so it moves with the balloon.
        var balloon = tied.Add(new MakeABigBalloon_Balloon
        {
            m_goodBalloon = whole,
            m_brokenBalloon = tied.Picture(Own("tied")["popped"]).At(0, -1.45f),
            m_mosquitoTargetTransform = tied.Point(2.2f, 0.45f),
        });
        // The boy comes first because Mosquito needs him to tell when the balloon is at its
        // biggest.
        var boy = Boy(stage);
        var controller = stage.Node.Add(new MakeABigBalloon_Controller
        {
            m_balloon = balloon,
            m_boy = boy,
            m_mosquito = Mosquito(stage, boy, tied),
            m_balloonItem = stage.Item(Own("flat")).At(0.4f, 1.05f).Draggable(),
            m_ropeItem = stage.Item(Own("string")).At(2.7f, 1.05f).Draggable(),
        });
        return new GameLevel_MakeABigBalloon { m_controller = controller };
    }

    MakeABigBalloon_Boy Boy(Stage stage)
    {
        var boy = stage.Zone(2.4f, 4.9f).StandingAt(-2.2f, 0.9f);
        var body = boy.Picture(Cast.Boy.Coloured(Palette.Green)).Height(4.9f);
        var (looks, sizes) = (body.Picture!, Own("blown"));
        var balloon = boy.Picture(sizes).Pivoted(0, 0.5f).At(0, 0.5f).Turned(12);
        // The balloon grows at 0, 0.8, 1.6 and 2.4 seconds and collapses at 4.1, so it is at its
        // biggest for 4.1 - 2.4 = 1.7 seconds. A tie outside that span fails the round. The clip's
        // end at 4.6 is where he runs out of breath.
        var blow = new Clip(4.6f).Switch(balloon, (0, true)).Swap(body, (0, looks["surprised"]), (4.1f, looks["dizzy"]))
            .Swap(balloon, (0, sizes["small"]), (0.8f, sizes["medium"]), (1.6f, sizes["large"]), (2.4f, sizes["biggest"]),
                (4.1f, sizes["small"]));
        foreach (var puff in (float[])[0.05f, 0.8f, 1.6f, 2.4f])
            blow.Event(puff, () => Sounds.Blow.Play());
        stage.WhenRight(() => body.SetLook("cheer"));
        // The biggest picture must be the very one the clip shows, since the boy compares the two
        // to judge a tie.
        return boy.Add(new MakeABigBalloon_Boy
        {
            m_animator = boy.Add(new Animator().State("Idle", Pose("wave")).State("Blow", blow).State("Sad", Pose("cry"))),
            m_ballonRenderer = balloon,
            m_bigBalloonSprite = sizes["biggest"],
        });

        // Each pose switches the mouth balloon off and Blow switches it on, so leaving Blow for
        // any other state clears it away.
        Clip Pose(string look) => new Clip(0.1f).Switch(balloon, (0, false)).Swap(body, (0, looks[look]));
    }

    MakeABigBalloon_Mosquito Mosquito(Stage stage, MakeABigBalloon_Boy boy, Node tied)
    {
        // The sleeper and the flying mosquito below share one position, so the swap between them
        // shows no jump. ResetState also uses the sleeper's position to put the flyer back.
        var asleep = stage.Item(Cast.Mosquito["asleep"]).At(3, 8.95f).Rattling(Sounds.Squeak)
            .WhenTapped(sitter => sitter.Says(Term("Sitting")));

        // The flight is short, so it gives fair warning, and a finger that waits at its perch hits it all the way.
        stage.Watch(() => tied.IsActive || boy.m_inBlow && boy.m_ballonRenderer.Picture == boy.m_bigBalloonSprite, isTempted =>
        {
            // The && binds before the ||: it is tempted while the tied balloon is on show, or
            // while he blows and the balloon is at its biggest. The warning can therefore begin
            // 2.4 seconds into a blow, before any tie.
            asleep.SetLook(isTempted ? "angry" : "asleep");
            if (isTempted)
                asleep.Says(Term("Threat"), 2.5f);
        });
        // The touch zone carries the picture as a child, so it travels with the mosquito through
        // the flight.
        var mosquito = stage.Zone(4, 3.4f).At(3, 8.95f).Touchable().Hidden();
        stage.When(() => mosquito.IsActive, () => Remark.OnStage.Hush());
        var ring = mosquito.Ring(2);
        stage.WhenRight(() => ring.Hide());
        var body = mosquito.Picture(Cast.Mosquito);
        // The names must match those the mosquito component plays. Fly loops because its 0.2
        // seconds are far shorter than the one-second flight.
        var animator = new Animator()
            .State("Fly", new Clip(0.2f, loops: true).Swap(body, (0, Cast.Mosquito["angry"]))
                .Turn(body, (0, 0), (0.1f, 8), (0.2f, 0)))
            .State("Dead", new Clip(0.3f).Swap(body, (0, Cast.Mosquito["dizzy"])).Turn(body, (0, 0), (0.3f, -160)))
            .State("Attack", new Clip(0.1f).Swap(body, (0, Cast.Mosquito["happy"])));
        return mosquito.Add(new MakeABigBalloon_Mosquito { m_animator = mosquito.Add(animator), m_asleepGameObject = asleep });
    }
}
