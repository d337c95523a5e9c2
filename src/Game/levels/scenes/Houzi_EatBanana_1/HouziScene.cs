namespace Morlo.NoggleNS;

/// <summary>What the monkey's courses are built from. He jumps about 1.6 high and, on the flat, 1.6 far.</summary>
public abstract class HouziScene : LevelScene
{
    protected const int k_groundLayer = GameObjectLayer.s_floorLayer;

    const float k_fallLine = 1.3f;

    /// <summary>How far into a ledge's picture the feet sink.</summary>
    const float k_turf = 0.1f;
    const float k_halfHeight = 0.7f;

    protected static Picture Shared(string name) => Borrowed("Houzi_EatBanana_1", name);

    /// <summary>Something to stand on, placed by the middle of its top.</summary>
    /// <param name="depth">How much of it is solid, from the top down; unless given, all.</param>
    protected static Image Ledge(IPlaced course, Picture picture, float x, float top, float? depth = null)
    {
        var ledge = course.Picture(picture).Pivoted(0.5f, 1).At(x, top + k_turf);
        ledge.Zone(ledge.Node.Size.X - 2 * k_turf, depth ?? ledge.Node.Size.Y).Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -k_turf)
            .With(new BoxCollider { Layer = k_groundLayer, CatchesTouches = false });
        return ledge;
    }

    /// <summary>Adds the pad, the hearts and the popup.</summary>
    protected static T Rules<T>(Stage stage, CharacterController2D monkey, NQ_LevelItem banana) where T : HouziLevel, new() =>
        new()
        {
            m_houzi = monkey,
            m_banana = banana,
            m_groundTransform = stage.Point(0, k_fallLine),
            m_input = stage.ActionPad(chords: true),
            m_heartBar = HeartBar.Build(stage, 3).At(-2.95f, 9.45f),
            m_loseTips = LoseTips.Build(stage),
        };

    /// <summary>Stands the monkey on a point and keeps him on the stage. At the right mark the banana is in his hand.</summary>
    protected static CharacterController2D Monkey(Stage stage, IPlaced course, float x, float ground, IPlaced banana)
    {
        foreach (var side in new[] { -1, 1 })
            stage.Zone(4, 60).At(side * (Stage.Width / 2 + 1.8f), 5).With(new BoxCollider { CatchesTouches = false });

        var node = course.Zone(0.8f, 2 * k_halfHeight).Named("Monkey").At(x, ground + k_halfHeight);
        node.With(new CapsuleCollider { Size = new Vector2(0.5f, 2 * k_halfHeight), Friction = 0, CatchesTouches = false });
        var picture = node.Picture(Shared("monkey")).StandingAt(-0.08f, -k_halfHeight - 0.04f);
        var animator = node.Add(Gait(picture));
        node.With(new HouziCharacter
        {
            m_animator = animator,
            m_rigidbody = node.Add(new Body { GravityScale = 2.1f, FreezesRotation = true }),
        });

        stage.WhenWrong(() => (node.Position.Y <= k_fallLine ? Sounds.Splash : Sounds.Squeak).Play());
        stage.WhenRight(() =>
        {
            Sounds.Munch.Play();
            banana.Hide();
            animator.Enabled = false;
            picture.SetLook("eating");
            picture.Punch(0.25f);
        });
        return node.Add(new CharacterController2D
        {
            m_WhatIsGround = LayerMask.Of(k_groundLayer),
            m_GroundCheck = node.Point(0, 0.13f - k_halfHeight),
            m_CeilingCheck = node.Point(0, k_halfHeight - 0.25f),
            m_JumpForce = 430,
            m_AirControl = true,
        });
    }

    static Animator Gait(Image monkey)
    {
        var looks = monkey.Picture!;
        return new Animator()
            .State("Idle", new Clip(0).Swap(monkey, (0, looks["standing"])))
            .State("Run", new Clip(0.3f, loops: true).Swap(monkey, (0, looks["stride"]), (0.15f, looks["step"])))
            .State("Jump", new Clip(0.1f).Swap(monkey, (0, looks["leaping"])).Event(0, () => Sounds.Jump.Play()))
            .Transition(null, "Jump", gait => !gait.GetBool(HouziCharacter.k_grounded))
            .Transition(null, "Run", gait => gait.GetBool(HouziCharacter.k_grounded) && gait.GetBool(HouziCharacter.k_run))
            .Transition(null, "Idle", gait => gait.GetBool(HouziCharacter.k_grounded) && !gait.GetBool(HouziCharacter.k_run));
    }
}
