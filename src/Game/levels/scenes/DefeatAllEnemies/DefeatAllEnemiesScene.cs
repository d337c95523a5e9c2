/*
 * Builds a tub with a five by five block of germs, a clock that hangs beside them, and a boat that
 * fires bubbles upwards. Compose makes the germs and the clock first, because the controller needs
 * both, then lays a touch area over the stage to steer the boat. Germs and clock share one
 * collision layer, and the controller tells them apart by whether an enemy component sits above
 * the collider that was hit.
 */
using Morlo.NoggleNS.DefeatAllEnemiesNS;

namespace Morlo.NoggleNS;

public sealed class DefeatAllEnemiesScene : LevelScene
{
    const int k_bubbleLayer = GameObjectLayer.s_obj1Layer, k_targetLayer = GameObjectLayer.s_obj2Layer;

    /// <summary>Eight seconds allow nineteen bubbles, so twenty-five germs cannot be beaten in time.</summary>
    const int k_seconds = 8, k_side = 5;

    static readonly Color[] s_colors = [Palette.Green, Palette.Purple, Palette.Orange, Palette.Pink, Palette.Yellow];
    static readonly string[] s_kinds = ["spiky", "blob", "rod"];

    protected override NoggleGameLevel Compose(Stage stage)
    {
        // Bubbles meet germs and the clock, but not each other.
        Physics.CollideOnlyWith(k_bubbleLayer, LayerMask.Of(k_targetLayer));
        stage.Backdrop(Own("tiles"));
        var room = stage.Clipped();
        room.Picture(Cast.Baby["worried"]).StandingAt(-2.6f, 1.75f).Height(3.1f).Reacting("cheer", "cry");
        room.Picture(Own("tub")["water"]).StandingAt(0, 0);
        // The index runs along the rows: 7 gives column 2 of row 1.
        var germs = Enumerable.Range(0, k_side * k_side).Select(i => Germ(stage, room, i % k_side, i / k_side)).ToList();
        var (timer, bubbles) = (Clock(room), room.Group("Bubbles"));
        var boat = room.Picture(Own("boat")).Pivoted(0.5f, 0.7f).At(0, 3.45f);
        room.Picture(Own("tub")["front"]).StandingAt(0, 0);

        // Sits on the Bubbles group because the controller copies each bubble under its own node.
        var controller = bubbles.Add(new DefeatAllEnemies_Controller
        {
            m_player = boat.Node.Add<DefeatAllEnemies_Player>(),
            m_enemies = germs,
            m_timer = timer,
            m_bulletPrefab = new(Bubble),
            m_fireInterval = 0.41f,
        });
        // Covers the whole stage, so a drag can begin anywhere and not just on the boat.
        var glass = stage.Zone(Stage.Width, Stage.Height).StandingAt(0, 0).Touchable();
        glass.Add(new DefeatAllEnemies_Input { m_controller = controller, m_inputColliderGameObject = glass });
        stage.WhenWrong(() => Sounds.Ring.Play());
        return new GameLevel_DefeatAllEnemies { m_controller = controller };
    }

    DefeatAllEnemies_Enemy Germ(Stage stage, Node room, int column, int row)
    {
        var germ = room.Zone(0.95f, 0.85f).At(-3.05f + 1.08f * column, 5.25f + 1.02f * row);
        // Column 1 of row 2 gives kind 3 % 3 = 0, spiky, and colour 4 % 5 = 4, yellow.
        var (kind, color) = (s_kinds[(column + row) % s_kinds.Length], s_colors[(2 * column + row) % s_colors.Length]);
        if ((column + 2 * row) % 3 == 0)
            stage.WhenRight(germ.Picture(Icons.Sparkle).Height(0.7f + 0.15f * (row % 3)).PopsIn().Show);
        // The tilt goes from -18 to 18 degrees in steps of 9: column 1 of row 1 gives 5 % 5 = 0,
        // so -18.
        return germ.Add(new DefeatAllEnemies_Enemy
        {
            m_viewGameObject = germ.Picture(Own("germ")[kind].Coloured(color)).Turned((3 * column + 2 * row) % 5 * 9 - 18),
            m_collider = germ.Add(new BoxCollider { Layer = k_targetLayer }),
            m_explosionParticleSystem = germ.Group("Suds").BurstOf(0.9f, Palette.White, color),
        });
    }

    DefeatAllEnemies_Timer Clock(Node room)
    {
        var nail = room.Point(3, 9.6f);
        var ticking = nail.Picture(Own("clock")["ticking"]).At(0, -1.4f);
        // Stands in the room and not under the nail, so it keeps still while the clock swings. It
        // has no enemy above it, which is how a hit here reaches the timer. Its left edge, 3 - 0.8
        // = 2.2, is clear of the last germ column at 1.27.
        room.Point(3, 7.95f).With(new CircleCollider { Radius = 0.8f, Layer = k_targetLayer });
        var sparks = new Template<Particles>(node => node.BurstOf(0.8f, Palette.Yellow));
        return nail.Add(new DefeatAllEnemies_Timer
        {
            m_countDown = nail.Add(new UICountDown
            {
                m_label = ticking.Text("", 0.85f).Sized(1.1f, 1.1f).At(0, -0.25f),
                m_defaultTime = k_seconds,
                m_audioSource = Sounds.Tick,
            }),
            m_normalStateGameobject = ticking,
            m_crashStateGameObject = nail.Picture(Own("clock")["soaked"]).At(0, -1.4f),
            m_defaultLife = 4,
            m_particleSystemPrefab = room.Group("Sparks").Add(new RecyclableParticle { m_particlePrefab = sparks }),
        });
    }

    DefeatAllEnemies_Bullet Bubble(Node node)
    {
        node.With(new CircleCollider { Radius = 0.18f, Layer = k_bubbleLayer }).Picture(Own("bubble"));
        // Without gravity, the single push from Move carries the bubble straight on.
        var body = node.Add(new Body { GravityScale = 0 });
        return node.Add(new DefeatAllEnemies_Bullet { m_rigidboy2d = body, m_moveVelocity = 9 });
    }
}
