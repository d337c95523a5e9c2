/*
 * Feeds a Bench with accelerations and time and checks what the shake, idle and vibration code
 * makes of them, and how interface nodes avoid a notch. Feel holds one downward acceleration for
 * some seconds; 1 g is a phone at rest.
 */
using Morlo;
using Quovanel.Tests.Engine;

namespace Quovanel.Tests.Game;

public sealed class DeviceTests : IDisposable
{
    readonly Bench bench = new(screen: new ScreenShape(1080, 2340, Notch: 90));

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// A jolt of 0.05 seconds and a rest at 1 g fill the time given by apart. 3.2 g counts where
    /// 2.9 does not; 0.3 and 0.9 seconds are a right pace, 0.1 is too fast and 1.2 too slow. An
    /// open panel suppresses the shake.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 0.3f, false, true)]
    [InlineData(3.2f, 0.9f, false, true)]
    [InlineData(2.9f, 0.3f, false, false)]
    [InlineData(3.2f, 1.2f, false, false)]
    [InlineData(5, 0.1f, false, false)]
    [InlineData(3.2f, 0.3f, true, false)]
    public void Three_hard_jolts_at_the_right_pace_are_a_shake(float g, float apart, bool underPanel, bool counts)
    {
        var tracker = bench.Root.Child().Add<DeviceShakeTracker>();
        if (underPanel)
            bench.Root.Child().Add<UIPanel>().Open();
        for (var i = 0; i < 3; i++)
        {
            Feel(g, 0.05f);
            Feel(1, apart - 0.05f);
        }
        // Two quiet seconds follow before HasShake is asked, so a shake has to be remembered until
        // then.
        Feel(1, 2);
        Assert.Equal(counts, tracker.HasShake());
    }

    [Fact]
    public void A_slowed_game_keeps_the_shake_pace_in_real_seconds()
    {
        Clock.Scale = 0.5f;
        var tracker = bench.Root.Child().Add<DeviceShakeTracker>();
        for (var i = 0; i < 3; i++)
        {
            Feel(3.2f, 0.1f);
            Feel(1, 0.2f);
        }
        Assert.True(tracker.HasShake());
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0.5f, 0)]
    [InlineData(2, 0)]
    public void Stillness_adds_up_until_the_phone_is_dropped_or_jolted(float g, float idle)
    {
        var tracker = bench.Root.Child().Add<DeviceIdleTracker>();
        Feel(1, 1);
        Feel(g, 1);
        // One second at rest and one more at 1 g make 2; half or double that force sets the sum
        // back to 0.
        Assert.Equal(idle, tracker.m_idleTime, 0.01f);
    }

    [Fact]
    public void Impacts_need_the_switch_and_a_quarter_of_a_second_between_them()
    {
        bench.Pass(1);
        VibrationDevice.Haptic_Heavy();
        GameSettings.s_isVibrationOn = true;
        VibrationDevice.Haptic();
        bench.Pass(0.2f);
        VibrationDevice.Haptic();
        bench.Pass(0.1f);
        // This comes 0.3 seconds after the accepted impact but 0.1 after the refused one, so a
        // refusal must not restart the wait.
        VibrationDevice.Haptic_Long();
        Assert.Equal([Impact.Light, Impact.Heavy], bench.Vibrations);
    }

    [Fact]
    public void Interface_keeps_clear_of_a_notch()
    {
        var canvas = bench.Root.ScreenCanvas("Canvas");
        var fitted = canvas.Group().Filling().With(new SafeArea());
        var moved = canvas.Group().Anchored(0.5f, 1).Sized(100, 200).At(0, -100)
            .With(new SafeArea_TopPadding { m_keepHeight = true });
        var squeezed = canvas.Group().Anchored(0.5f, 1).Sized(100, 200).At(0, -100).With(new SafeArea_TopPadding());
        bench.Step();

        Assert.Equal((true, 90, 0), (SafeArea.IsNotchScreen(), SafeArea.GetTopPadding(), SafeArea.GetBottomPadding()));
        // The notch leaves 0 to 2250. Both padded boxes start at 2140 to 2340: with m_keepHeight
        // the whole box moves down by 90, without it the top alone comes down and 110 of its 200
        // remain.
        Assert.Equal([(0, 2250), (2050, 2250), (2140, 2250)], new[] { fitted, moved, squeezed }.Select(node =>
            (Math.Round(Screen.ToPixels(node.Bounds).Min.Y), Math.Round(Screen.ToPixels(node.Bounds).Max.Y))));
    }

    void Feel(float g, float seconds)
    {
        bench.Acceleration = new Vector3(0, -g, 0);
        bench.Pass(seconds);
    }
}
