/*
 * Runs bodies, joints and colliders through simulated time and checks where they end up and which
 * contacts they report. Tests build a scene with Floor and Ball, let time go by with bench.Step
 * (frames) or bench.Pass (seconds), then compare positions with values worked out by hand. Ears,
 * added to a node, keeps the contact and trigger callbacks as short texts, so their order and
 * number can be compared too.
 */
namespace Quovanel.Tests.Engine;

public sealed class BodyTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    [InlineData("capsule")]
    [InlineData("polygon")]
    public void A_scaled_body_lands_once_and_the_screen_comes_to_rest(string shape)
    {
        var floor = Floor();
        // 200 by 100 at scale 0.01 is 2 by 1 in the world, so every shape should rest with its
        // centre 0.5 above the floor's top at y = 0.
        var crate = bench.Root.Child().Sized(200, 100).Scaled(0.01f).Flipped().At(0, 2).With(shape switch
        {
            "box" => new BoxCollider(),
            "circle" => new CircleCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new PolygonCollider { Points = [new(-100, -50), new(-100, 50), new(0, 0), new(100, 50), new(100, -50)] },
        });
        var (body, ears) = (crate.Add<Body>(), crate.Add<Ears>());
        bench.Pass(3);

        Near.Equal(0, 0.5f, crate.Position, 0.03f);
        Assert.Equal(["hit Floor"], ears.Heard);
        Near.Equal(0, 1, ears.Last.Normal, 0.01f);
        // Falling 1.5 from y = 2 to 0.5 gives √(2 × 9.81 × 1.5) ≈ 5.4.
        Assert.InRange(ears.Last.Speed, 5, 5.8f);
        Assert.Equal([floor], body.Touching());
        Assert.True(bench.IsStill());

        // The crate is at rest by now, so losing its support has to wake it; a second of free fall
        // then takes it to about -4.4.
        floor.Node.Destroy();
        bench.Pass(1);
        Assert.Equal(["hit Floor", "left Floor"], ears.Heard);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void A_body_moves_the_same_distance_in_every_frame_and_stands_still_with_game_time()
    {
        var body = Ball(0, 0, new Body { GravityScale = 0, Velocity = new Vector2(3, 0) });
        bench.Step(3);
        for (var i = 0; i < 20; i++)
        {
            var before = body.Position.X;
            bench.Step();
            // 3 units a second over 60 frames is 0.05 a frame. Physics runs 50 steps a second, so
            // showing raw step positions would give uneven moves of 0 or 0.06.
            Assert.Equal(0.05f, body.Position.X - before, 0.001f);
        }

        Clock.Scale = 0;
        Assert.True(bench.IsStill());
    }

    [Fact]
    public void Moving_the_node_teleports_the_body_and_a_moving_parent_carries_it()
    {
        var body = Ball(0, 0, new Body { GravityScale = 0, Velocity = new Vector2(1, 0) });
        bench.Step(10);
        body.Position = new Vector2(-3, 2);
        body.Node.Angle = 30;
        for (var i = 0; i < 60; i++)
        {
            // Sixty frames make one second: the body's own speed takes x from -3 to -2, while the
            // parent lifts y by 60 × 0.01 from 2 to 2.6.
            bench.Root.AnchoredPosition += new Vector2(0, 0.01f);
            bench.Step();
        }

        Near.Equal(-2, 2.6f, body.Position, 0.03f);
        Assert.Equal(30, body.Node.Angle, 0.01f);
    }

    [Fact]
    public void Forces_last_one_step_and_are_divided_by_the_mass()
    {
        var body = Ball(0, 0, new Body { GravityScale = 0, Mass = 2 });
        body.AddForce(new Vector2(0, 400));
        body.AddImpulse(new Vector2(6, 0));
        bench.Pass(0.5f);
        // The force acts for one step of 0.02 s: 400 × 0.02 / 2 = 4. The impulse gives 6 / 2 = 3.
        // A force that lasted the whole half second would reach 100.
        Near.Equal(3, 4, body.Velocity);

        // A kinematic body is not pulled by gravity, so once halted it stays put even with
        // GravityScale at 1.
        body.Kind = BodyKind.Kinematic;
        body.GravityScale = 1;
        body.Halt();
        bench.Step(3);
        Assert.True(bench.IsStill());
    }

    [Fact]
    public void A_walker_that_turns_round_keeps_its_footing_and_jumps_out_of_sleep()
    {
        Floor();
        var body = Ball(0, 0.5f, new Body { FreezesRotation = true });
        var ears = body.Node.Add<Ears>();
        // Off centre, so that flipping the node really moves the collider from 0.1 to -0.1 while
        // it touches the floor; this must not be heard as leaving and landing again.
        body.Node.Get<Collider>()!.Offset = new Vector2(0.1f, 0);
        bench.Pass(1);
        body.Flipped();
        bench.Pass(2);
        Assert.Equal(["hit Floor"], ears.Heard);

        body.AddForce(new Vector2(0, 400));
        bench.Pass(0.8f);
        // 400 × 0.02 s is a take-off speed of 8 at mass 1; after 0.8 s that is 0.5 + 6.4 - 3.1,
        // less a little for the stepwise integration.
        Assert.Equal(3.7f, body.Position.Y, 0.1f);
        Assert.Equal(0, body.Node.Angle);
    }

    [Fact]
    public void MoveTo_stops_at_a_wall_and_leaves_no_speed_behind()
    {
        bench.Root.Child("Wall").Add(new EdgeCollider { Points = [new(2, -5), new(2, 5)] });
        var body = Ball(0, 0, new Body { GravityScale = 0 });
        var ears = body.Node.Add<Ears>();
        body.MoveTo(new Vector2(1, 0));
        bench.Pass(0.5f);
        Near.Equal(1, 0, body.Position);

        // The target lies beyond the wall at x = 2, so the ball of radius 0.5 stops with its
        // centre at 1.5.
        body.MoveTo(new Vector2(2.8f, 0));
        bench.Pass(0.5f);
        Near.Equal(1.5f, 0, body.Position, 0.03f);
        Assert.Equal("hit Wall", ears.Heard[0]);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void A_trigger_stops_nothing_and_tells_both_sides(BodyKind kind)
    {
        var zone = bench.Root.Child("Zone").Sized(1, 1).At(2, 0).With(new BoxCollider { IsTrigger = true }).Add<Ears>();
        var car = bench.Root.Child().Add(new Body { Kind = kind, GravityScale = 0, Velocity = new Vector2(4, 0) });
        // The collider sits on a child of the body. The car's Ears still hear its triggers, while
        // the zone is told the name of the collider's node, not the body's.
        car.Node.Child("Bumper").Sized(1, 1).Add<BoxCollider>();
        var ears = car.Node.Add<Ears>();
        // In one second the car goes from 0 to 4; the bumper meets the zone at x = 1 and has left
        // it at x = 3.
        bench.Pass(1);

        Assert.Equal(["in Zone", "out Zone"], ears.Heard);
        Assert.Equal(["in Bumper", "out Bumper"], zone.Heard);
        Near.Equal(4, 0, car.Velocity);
    }

    [Fact]
    public void A_bullet_switched_off_by_its_first_hit_makes_no_second()
    {
        // The foes lie side by side, so a ball at x = 0 meets both at once; hiding it during the
        // first callback must keep back the second.
        foreach (var x in new[] { -0.5f, 0.5f })
            bench.Root.Child("Foe").Sized(1, 0.1f).At(x, 3).Add<BoxCollider>();
        // At 80 a second it moves 1.6 per step, far more than the foes' thickness of 0.1.
        var bullet = Ball(0, 0, new Body { Velocity = new Vector2(0, 80), IsBullet = true });
        var ears = bullet.Node.Add(new Ears { OnHit = bullet.Hide });
        bench.Pass(0.5f);
        Assert.Equal(["hit Foe"], ears.Heard);
    }

    [Fact]
    public void Layers_and_gravity_apply_at_once_and_are_forgotten_with_the_scene()
    {
        Floor().Layer = 3;
        var body = Ball(0, 0.5f, new Body());
        bench.Pass(2);
        // The ball has been resting on the floor for a while, so the new rule must also reach a
        // contact that already exists.
        Physics.CollideOnlyWith(3, LayerMask.Of(3));
        bench.Pass(1);
        Assert.True(body.Position.Y < -3);

        Physics.Gravity = Vector2.UnitX;
        Scenes.Load("Next");
        // The frame lets the scene change take place, which is what restores the layers and the
        // gravity.
        bench.Step();
        Assert.True(Physics.LayersCollide(0, 3));
        Near.Equal(0, -9.81f, Physics.Gravity);
    }

    [Fact]
    public void A_hinged_body_swings_when_its_target_moves_and_falls_when_it_is_hidden()
    {
        var carriage = bench.Root.Child().At(0, 3);
        // The anchor is in the claw's own space: one above its centre at y = 2, which is exactly
        // where the carriage is.
        var claw = Ball(0, 2, new Body { Damping = 2 }).With(new HingeJoint { Target = carriage, Anchor = Vector2.UnitY });
        bench.Pass(2);
        carriage.MoveBy(1, 0, 0.5f);
        bench.Pass(0.2f);
        // The carriage pulls the top to the right and the body lags behind, which turns it
        // clockwise, a negative angle.
        Assert.True(claw.Node.Angle < -10);
        Near.Equal(carriage.Position.X, 3, claw.Node.ToWorld(Vector2.UnitY), 0.12f);

        bench.Pass(10);
        Near.Equal(1, 2, claw.Position, 0.02f);
        carriage.Hide();
        bench.Pass(1);
        Assert.True(claw.Position.Y < 0);
    }

    [Fact]
    public void A_spring_draws_a_body_to_its_target_only_while_that_is_shown()
    {
        var hand = bench.Root.Child().At(2, 1).Hidden();
        var body = Ball(0, 0, new Body { GravityScale = 0 }).With(new SpringJoint { Target = hand });
        bench.Pass(1);
        Near.Equal(0, 0, body.Position);
        hand.Show();
        bench.Pass(0.6f);
        Near.Equal(2, 1, body.Position, 0.02f);
    }

    [Fact]
    public void A_heap_falls_the_same_way_each_time()
    {
        List<Vector2> Play()
        {
            Scenes.Load("Heap");
            bench.Step(6);
            Floor();
            // Balls of diameter 1 start 1.1 apart in height, so none overlap; the shifts of 0, 0.3
            // and 0.6 in x make them topple.
            var balls = Enumerable.Range(0, 8).Select(i => Ball(i % 3 * 0.3f, 1 + i * 1.1f, new Body())).ToList();
            bench.Pass(2);
            return balls.ConvertAll(ball => ball.Velocity);
        }

        // Compared without tolerance, ball by ball, so the smallest difference between the two
        // runs fails.
        Assert.Equal(Play(), Play());
    }

    /// <summary>
    /// One high and centred at -0.5, which puts the top at y = 0.
    /// </summary>
    BoxCollider Floor() => bench.Root.Child("Floor").Sized(20, 1).At(0, -0.5f).Add<BoxCollider>();

    Body Ball(float x, float y, Body body) => bench.Root.Child("Ball").Sized(1, 1).At(x, y).With(new CircleCollider()).Add(body);

    sealed class Ears : Component, IContactHandler, ITriggerHandler
    {
        public List<string> Heard { get; } = [];

        public Contact Last { get; private set; }

        /// <summary>
        /// Runs after the entry is written, so a handler that hides the node does not lose the hit
        /// that caused it.
        /// </summary>
        public Action? OnHit { get; init; }

        public void OnContactEnter(Contact contact)
        {
            Last = contact;
            Heard.Add($"hit {contact.Other.Node.Name}");
            OnHit?.Invoke();
        }

        public void OnContactExit(Contact contact) => Heard.Add($"left {contact.Other.Node.Name}");

        public void OnTriggerEnter(Collider other) => Heard.Add($"in {other.Node.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"out {other.Node.Name}");
    }
}
