/*
 * Tests single pieces of the mini games on a bare bench, without a level or a player: a walking
 * character, a progress bar and a switch between looks. Each test builds its nodes under the
 * bench's root, lets time or a frame pass, and reads the result from the nodes or from the
 * picture.
 */
using Morlo;
using Morlo.NoggleNS;
using Quovanel.Tests.Engine;

namespace Quovanel.Tests.Levels;

public sealed class MiniGamePieceTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("standing", 2)]
    [InlineData("crouching", 0.72f)]
    [InlineData("under a ceiling", 0.72f)]
    [InlineData("in the air", 0)]
    public void AWalkerReachesItsSpeedAndTurnsOnlyWithItsFeetOnTheGround(string how, float speed)
    {
        // The floor is 1 high and centred at -1, so its top at -0.5 meets the feet of the walker,
        // which is 1 tall. In the air there is no floor, and the walker neither gains sideways
        // speed nor turns.
        if (how != "in the air")
            bench.Root.Child().Sized(20, 1).At(0, -1).With(new BoxCollider());
        // The ceiling's underside is at 1.1 - 0.5 = 0.6, just above the head at 0.5. The walker
        // must then go at the crouching speed though crouching was not asked for.
        if (how == "under a ceiling")
            bench.Root.Child().Sized(20, 1).At(0, 1.1f).With(new BoxCollider());
        var node = bench.Root.Child().Sized(0.5f, 1).With(new CapsuleCollider { Friction = 0 })
            .With(new Body { FreezesRotation = true });
        var walker = node.Add(new CharacterController2D
        {
            m_WhatIsGround = LayerMask.All,
            m_GroundCheck = node.Point(0, -0.5f),
            m_CeilingCheck = node.Point(0, 0.5f),
        });
        walker.Run(Walk());
        bench.Pass(1);

        Assert.Equal(-speed, walker.m_Rigidbody2D.Velocity.X, 0.01f);
        Assert.Equal(speed > 0 ? -1 : 1, node.Scale.X);

        IEnumerable<Wait> Walk()
        {
            // Move is called after each physics step, as a held key would do. The loop has no end
            // of its own; the one second passed on the bench limits it.
            while (true)
            {
                yield return Wait.PhysicsStep;
                walker.Move(-1, crouch: how == "crouching", jump: false);
            }
        }
    }

    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(7, true, true)]
    public void ABarFillsFromTheLeftAndStaysInItsFrame(float value, bool left, bool right)
    {
        // The bar is 4 wide around 0, so it spans -2 to 2: the points at 2.1 lie outside the frame
        // and those at 1.7 inside. A value of 0.5 fills up to the middle, and values below 0 or
        // above 1 must stop at empty or full.
        ProgressBar.Build(bench.Root.Child().With(new DesignScale(Stage.Pixel)), Palette.Red, 4, 0.6f).SetValue(value);
        bench.Step();

        bool IsFilled(float x) => bench.ColorAt(x, 0) is { Red: > 200, Green: < 120 };
        Assert.Equal((false, left, right, false), (IsFilled(-2.1f), IsFilled(-1.7f), IsFilled(1.7f), IsFilled(2.1f)));
    }

    [Fact]
    public void OnlyTheLookOfTheStateShows()
    {
        var (first, second) = (bench.Root.Child(), bench.Root.Child());
        var looks = bench.Root.Add(new StateLooks<DayOfWeek>((DayOfWeek.Friday, first), (DayOfWeek.Sunday, second)));
        // The first look given shows from the start, before any call to SetState.
        Assert.Equal((true, false), (first.IsActive, second.IsActive));
        looks.SetState(DayOfWeek.Sunday);
        Assert.Equal((false, true), (first.IsActive, second.IsActive));
    }
}
