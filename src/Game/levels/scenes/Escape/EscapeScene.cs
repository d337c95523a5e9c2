/*
 * Builds the cellar with its radio, padlocked door, boy, three zombies and two draggable items,
 * and hands them to the GameLevel_Escape that runs the play. The radio comes before the zombie
 * controller and the level, which both refer to it, and the shut door before the progress bar
 * built on it. Floor things share one sorting order, so their height on the floor decides which is
 * in front, while the draggable items lie above them.
 */
using Morlo.NoggleNS.EscapeNS;

namespace Morlo.NoggleNS;

public sealed class EscapeScene : LevelScene
{
    /// <summary>What stands on the floor is drawn over the room, by its place on the floor; what is carried, over that.</summary>
    const int k_floorOrder = 1, k_carriedOrder = 2;

    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("cellar"));
        stage.Picture(Own("dresser")).StandingAt(-2.1f, 3.7f).With(OnFloor());

        // The zombies gather round the radio's pivot, so that is on the floor under it.
        var set = stage.Picture(Own("radio")).Pivoted(0.5f, -2.32f).At(-2.1f, 2.2f).With(OnFloor());
        // The party node must start hidden, because its being active is what IsPlaying reports.
        var radio = set.Node.Add(new Escape_AudioPlayer { m_soundGameObject = Party(stage, set.Node.Center) });
        stage.Picture(Own("mirror-ball")).Pivoted(0.5f, 1).At(0, 10);

        var doorway = stage.Group("Door").At(2.45f, 3.85f);
        var shut = doorway.Picture(Own("cellar-door")).StandingAt(0, 0);
        var open = doorway.Picture(Own("cellar-door")["open"]).StandingAt(0, 0).Hidden();
        open.Picture(Cast.Boy["cheer"]).Height(1.7f).At(0, -0.75f);
        // The padlock belongs to the doorway and to neither door picture, so Escape_Door has to
        // hide it separately.
        var padlock = doorway.Picture(Own("padlock")).At(-0.42f, 1.7f).Touchable();
        var door = doorway.Add(new Escape_Door
        {
            m_lockStateGameObject = shut,
            m_unlockStateGameObject = open,
            m_lock = padlock.Node.Add(new Escape_Lock
            {
                m_pressedState = padlock.Node.Add<ButtonPressedState>(),
                m_noiseGameObject = padlock.Picture(Own("screech")).Swaying(6, 0.15f).Hidden(),
            }),
        });
        // Built on the shut door, so that it goes out of sight with it when the door opens.
        var bar = ProgressBar.Build<Escape_ProgressBar>(shut, Palette.Green, 1.7f, 0.4f).At(0, 1.1f);

        var boy = stage.Group("Boy").At(3.3f, 2.75f);
        Image Pose(string look) => boy.Picture(Cast.Boy[look]).Height(3.1f).StandingAt(0, 0).Flipped();

        var floor = stage.Group("Zombies");
        // The controller sits on the parent of the zombies' nodes, since each zombie finds it by
        // searching upwards.
        var zombies = floor.Add(new Escape_ZombieController
        {
            m_audioPlayer = radio,
            m_zombies =
            [
                Zombie(floor, "curlers", Palette.Pink, size: 0.95f, pace: 0.45f, new(-3.2f, 0.95f)).At(-3.1f, 3.2f),
                Zombie(floor, "quiff", Palette.Orange, size: 0.95f, pace: 0.7f, new(-2.6f, 1.1f)).At(0.95f, 1.35f),
                Zombie(floor, "cap", Palette.Blue, size: 0.7f, pace: 1.15f, new(-3.3f, 1.5f)).At(-2.2f, 0.35f),
            ],
        });

        return new GameLevel_Escape
        {
            m_audioPlayer = radio,
            m_controller = zombies,
            m_door = door,
            m_progressBar = bar,
            m_boy = boy.Add(new Escape_Boy(Pose("worried"), Pose("wave"), Pose("scared"))),
            m_earPhoneItem = stage.Item(Own("headphones")).Width(1.35f).At(0.4f, 6.9f).Draggable().With(Carried()),
            m_batteryItem = stage.Item(Cast.Battery).StandingAt(3.3f, 8.55f).Draggable().With(Carried()),
        };
    }

    static SortingGroup OnFloor() => new() { Order = k_floorOrder };

    static SortingGroup Carried() => new() { Order = k_carriedOrder };

    /// <summary>
    /// The group stays at the stage's origin, so the battery and the notes need the radio's centre
    /// added to their offsets.
    /// </summary>
    Node Party(Stage stage, Vector2 radio)
    {
        var party = stage.Group("Party").Hidden();
        party.Picture(Own("lights")).StandingAt(0, 0);
        party.Picture(Cast.Battery).Height(0.85f).At(radio + new Vector2(0.68f, -0.26f));
        // The 0.625 and 1.25 here equal two and four of the tune's beats of 0.3125 seconds; a new
        // tempo would need new values.
        party.Picture(Icons.Music).Height(0.8f).At(radio + new Vector2(-1.3f, 1.1f)).Turned(12).Bobbing(0.25f, 0.625f);
        party.Picture(Icons.Music).Height(0.6f).At(radio + new Vector2(0.6f, 1.3f)).Turned(-14).Bobbing(0.2f, 1.25f);
        return party;
    }

    /// <summary>
    /// The walk holds the left end in X and the right end in Y, and an attacking zombie runs to the
    /// latter.
    /// </summary>
    Escape_Zombie Zombie(Node floor, string hair, Color shirt, float size, float pace, Vector2 walk)
    {
        var zombie = floor.Group("Zombie").With(OnFloor());
        // The size goes on an inner node because Facing overwrites the whole scale of the outer
        // one.
        var figure = zombie.Group("Figure").Scaled(size);
        return zombie.Add(new Escape_Zombie
        {
            m_skeleton = ZombieRig.Build(figure, Own, hair, shirt),
            m_boundsTransform = figure.Zone(1, 2.9f).StandingAt(0, 0),
            m_horizontalBounds = walk,
            m_walkSpeed = pace,
        });
    }
}
