/*
 * Builds a court around a ball, wires an aim input to a dotted aiming line and keeps the
 * directions that were shot. The constructor assembles everything under the sleeping root, unveils
 * it and only then enables the input. From there each input event runs through OnInput, which
 * updates the line and adds to Shots.
 */
using Morlo.AimNS;

namespace Quovanel.Playtest;

/// <summary>A ball at the origin, between two walls and under a shelf. The balloon is on a layer that is not hit.</summary>
public sealed class AimingExhibit : Exhibit
{
    public const float Radius = 0.3f, WallX = 2.4f, ShelfY = 6;

    const int SolidLayer = 8;

    /// <param name="hasStartZone">Which of the two inputs it has.</param>
    public AimingExhibit(bool hasStartZone = false, Setup? setup = null) : base(setup)
    {
        Camera.Main!.Position = new Vector2(0, 2.6f);
        Backdrop(Root.ScreenCanvas("Park", SortingLayer.Background), Places.Park);
        var court = Root.Group("Court").With(new DesignScale(Screen.UnitsPerPixel));
        // Each wall is 0.6 wide and centred 0.3 beyond WallX, so its inner face lies at 2.4 on
        // either side.
        foreach (var side in new[] { -1, 1 })
            Plank(court).Sized(0.6f, 11).At(side * (WallX + 0.3f), 2.6f);
        // The centre is half the thickness above ShelfY, which puts the underside at 6. It spans x
        // from -2.4 to 0.6, so the way up stays open on the right.
        Plank(court).Sized(3, 0.36f).At(-0.9f, ShelfY + 0.18f);
        court.Picture(Cast.Cat["happy"]).Height(1.15f).StandingAt(-1.2f, ShelfY + 0.3f);
        // This collider is not given SolidLayer, the one layer in the indicator's mask.
        court.Picture(Cast.Balloon).Height(1.3f).At(1.2f, 1.2f).With(new CircleCollider());
        court.Picture(Cast.Boy["happy"]).Height(1.9f).StandingAt(-0.9f, -1.2f);

        var dots = court.Group("Dots");
        Drawer = court.Add(new RavelockIndicatorDrawer { dotRootTr = dots, dotGap = 0.3f, firstDotOffset = Radius });
        Drawer.SetColor(Palette.Yellow);
        Indicator = court.Add(new PhysicsIndicatorController
        {
            m_drawer = Drawer,
            m_radius = Radius,
            m_layerMask = LayerMask.Of(SolidLayer),
            m_maxReflectionCount = 2,
        });
        var ball = court.Picture(Cast.Football).Height(2 * Radius).Node;
        ball.ScreenCanvas("Touch area").With(new TouchArea()).Hide();
        Input = ball.Add<AimInput>(hasStartZone
            ? new PlayerAimInput2 { m_startBoundsCollider = ball.Add(new BoxCollider { Size = Vector2.One }) }
            : new PlayerAimInput());
        Input.m_clampAngle = true;
        InputData.s_onInputDataEvent += OnInput;
        Unveil();
        Input.EnableInput();
    }

    public AimInput Input { get; }

    public PhysicsIndicatorController Indicator { get; }

    public RavelockIndicatorDrawer Drawer { get; }

    /// <summary>The direction of every release that was good for a shot.</summary>
    public List<Vector2> Shots { get; } = [];

    static Plate Plank(Node court) => court.Card(Palette.Brown).With(new BoxCollider { Layer = SolidLayer });

    void OnInput(InputData data)
    {
        // A release passes false here, as does an aim that is not valid.
        Indicator.OnInput(data.dir, data.isDown && data.isValid);
        if (!data.isDown && data.isGoodForShoot)
            Shots.Add(data.dir);
    }
}
