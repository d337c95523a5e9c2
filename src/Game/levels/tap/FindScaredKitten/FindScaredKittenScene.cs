/*
 * Builds a dark parlour with a torch, a wall switch and a guard dog. The darkness is added after
 * the furniture and the dog, and so covers them, while the eyes, the plea and the torch come after
 * it and stay in sight. Torch and Dog build the two animated parts, and the level receives
 * everything it has to show, hide or move. It answers through m_onLightOnEvent, on which the scene
 * flips the switch and clears away eyes and plea.
 */
using Morlo.NoggleNS.FindScaredKittenNS;

namespace Morlo.NoggleNS;

public sealed class FindScaredKittenScene : LevelScene
{
    protected override NoggleGameLevel Compose(Stage stage)
    {
        stage.Backdrop(Own("parlour"));
        var room = stage.Clipped();
        var window = room.Picture(Cast.Window["night"]).At(-2.3f, 7.5f).Height(2.7f);
        var bulbOff = room.Picture(Cast.LightBulb).At(0, 8.7f).Height(1.5f).Turned(180);
        // Both bulbs hang in the same place, and the level's SetBulb shows one and hides the
        // other.
        var bulbOn = room.Picture(Cast.LightBulb["on"]).At(0, 8.7f).Height(1.5f).Turned(180).Hidden();
        var wallSwitch = room.Item(Cast.WallSwitch).At(3.3f, 7.6f).Height(1.15f);
        room.Picture(Cast.Sofa).StandingAt(1.55f, 2.95f).Width(4.7f);
        room.Item(Cast.Cat["asleep"]).StandingAt(2.5f, 4).Height(1.9f).Reacting("happy", wrong: null).Ticklish(Sounds.Snore);

        // He waits hidden at the tea table, where the eyes show in the dark, and is brought out by
        // the level once the light is on.
        var dog = Dog(room).At(-2.3f, 2.5f).Hidden();
        room.Picture(Own("tea-table")).StandingAt(-2.25f, 1.35f);

        var darkness = room.Picture(Own("darkness")).StandingAt(0, 0);
        // The darkness covers the real window, so a tinted copy of the same picture and size is
        // laid on it. As a child of the darkness it disappears with it.
        darkness.Picture(window.Picture!).Sized(window.Node.Size).At(-2.3f, 2.5f).Tinted(Color.Hex(0x9aa2d0));
        var eyes = room.Item(Own("eyes")).At(-2.25f, 1.95f).Width(0.85f);
        var plea = room.Speech(Term("Plea"), 3.7f).At(-1.15f, 3.75f);
        eyes.WhenTapped(_ =>
        {
            eyes.Shake(0.08f, 0.5f);
            plea.Punch(0.08f);
            Sounds.Squeak.Play();
        });

        var level = new GameLevel_FindScaredKitten
        {
            m_lightItem = Torch(room, darkness).At(2.2f, 1.3f),
            m_switchItem = wallSwitch,
            m_dog = dog,
            m_darkRenerer = darkness,
            m_targetMovePointForDogTransform = room.Point(1.1f, 2.85f),
            m_bulbOnGameObject = bulbOn,
            m_bulbOffGameObject = bulbOff,
        };
        // The level raises this after hiding the torch and before the darkness fades, so eyes and
        // plea are gone while the room grows light.
        level.m_onLightOnEvent += () =>
        {
            wallSwitch.SetLook("on");
            Sounds.Switch.Play();
            eyes.Hide();
            plea.Hide();
        };
        stage.WhenRight(() => Sounds.Woof.Play());
        return level;
    }

    /// <summary>
    /// The zone holds a running and a sitting picture, and both states set both of them, so just
    /// one shows at a time. The state names have to match those that FindScaredKitten_Dog plays.
    /// </summary>
    FindScaredKitten_Dog Dog(Node room)
    {
        var dog = room.Zone(2.4f, 2.6f).Named("Dog").Touchable();
        var running = dog.Picture(Cast.DogRunning).Height(2.2f);
        running.Picture(Own("guard-cap")).At(-0.5f, 0.85f).Width(1).Turned(-12);
        var sitting = dog.Picture(Cast.Dog["worried"]).Height(2.5f).Reacting("cheer", wrong: null);
        sitting.Picture(Own("guard-cap")).At(-0.08f, 1.15f).Width(1.3f).Turned(8);
        return dog.With(new Animator()
            .State("Idle", new Clip(0).Switch(running, (0, false)).Switch(sitting, (0, true)))
            .State("Move", new Clip(0.3f, loops: true).Switch(running, (0, true)).Switch(sitting, (0, false))
                .Move(running, (0, 0, -0.15f), (0.15f, 0, 0), (0.3f, 0, -0.15f))))
            .Add<FindScaredKitten_Dog>();
    }

    FindScaredKitten_Light Torch(Node room, Image darkness)
    {
        var torch = room.Picture(Own("torch"));
        // The beam is a child of the torch and moves with it, and so does the hole it cuts.
        var beam = torch.Zone(3.18f, 3.18f).Named("Beam").At(0, 3.35f).Hidden();
        beam.Picture(Own("beam")).At(0, -0.455f);
        // Inverted, the mask removes the darkness inside the beam and not outside it. The radius
        // of 1.59 is half the beam's 3.18. It starts disabled because the beam starts hidden;
        // FindScaredKitten_Beam then keeps the two in step.
        var hole = darkness.Node.Add(new Mask { Window = beam, Radius = 1.59f, IsInverted = true, Enabled = false });
        beam.With(new FindScaredKitten_Beam(hole));
        var lens = torch.Picture(Own("torch-glow")["lens"]).Hidden();
        var button = torch.Picture(Own("torch-glow")["button"]).Hidden();

        // The room hides whatever leaves it, so the torch is kept well inside.
        var reach = room.Zone(Stage.Width - 1.6f, Stage.Height - 3.6f).At(0, 4.4f);
        return torch.With(new Animator().State("Off", Switching(false)).State("On", Switching(true)))
            .AsItem(new FindScaredKitten_Light { m_lightTransform = beam, m_onGameObject = lens, m_on2GameObject = button })
            .DraggableWithin(reach).WhenTapped(_ => Sounds.Switch.Play());

        // These are the same three nodes that FindScaredKitten_Light.SetState sets without
        // animation, so a further lit part has to be added in both places.
        Clip Switching(bool isOn) => new Clip(0).Switch(beam, (0, isOn)).Switch(lens, (0, isOn)).Switch(button, (0, isOn));
    }
}
