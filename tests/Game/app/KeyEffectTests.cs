/*
 * Sends keys flying to the counter and checks what is shown and when the player is credited. The
 * constructor starts the game, where the player has 5 keys, and opens the SettingsPanel, under
 * which game time stands still. Fly starts the effect, IsAnyPlaying tells when it is over, and
 * Keys reads the count in memory.
 */
using Morlo;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

public sealed class KeyEffectTests : IDisposable
{
    readonly Playtester player = new();
    readonly UIPanel panel;

    public KeyEffectTests()
    {
        player.WaitForScene();
        player.Tap("settings");
        panel = player.WaitForPanel<SettingsPanel>();
    }

    static int Keys => Player.Instance.m_keyGameItem.GetCount();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The number of images is capped, not the reward: 1200 keys fly as 10 images, and the count
    /// still goes to 5 + 1200 = 1,205.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "8")]
    [InlineData(1200, 10, "1,205")]
    public void Keys_fly_while_game_time_stands_still_and_count_when_the_last_has_landed(int reward, int shown, string total)
    {
        var counter = KeyQuantityView.LastKeyUI!;
        var effect = KeyCollectEffect.Fly(panel, Screen.View.Center, reward);
        player.Wait(0.9f);
        // Collected in flight, so that the same images can be checked where they land.
        var keys = effect.Node.GetAllBelow<Image>();
        Assert.Equal((0f, shown, 5, true), (Clock.Scale, keys.Count, Keys, KeyCollectEffect.IsAnyPlaying));

        player.WaitUntil(() => !KeyCollectEffect.IsAnyPlaying, patience: 1.2f);

        Assert.All(keys, key => Assert.Equal(0, Vector2.Distance(key.Position, counter.m_flyTargetTransform.Position), 0.01f));
        var pop = counter.m_coinAddedInfoEffect;
        Assert.Equal((5 + reward, total, $"+ {reward}"), (Keys, counter.m_countLabel.Text, pop.m_countLabel.Text));
        Assert.True(pop.m_countLabel.IsRunning && pop.m_sortingGroup.Order > panel.m_canvas.Order);
        player.CheckWords();
        player.Wait(1);
        Assert.False(pop.m_countLabel.IsRunning);
    }

    [Fact]
    public void A_single_coin_sent_off_again_starts_afresh_and_credits_nothing()
    {
        player.Back();
        var (root, counter) = (Scenes.Active.Root, KeyQuantityView.LastKeyUI!);
        var (coin, goal) = (root.Group("Coin"), counter.m_flyTargetTransform.Position);
        var start = root.Group("Start").At(goal - new Vector2(0, 2));
        var effect = root.Group("Effect")
            .Add(new FlyCoinToTargetEffect { m_uiCoin = counter, m_sourceTransform = coin, m_fromTransform = start });

        // One flight takes between 1.5 and 2.1 seconds. The second is started at 1.5; if the first
        // ran on beside it, the coin would be hidden by the end of the second wait.
        for (var flight = 0; flight < 2; flight++)
        {
            effect.FlyToTarget();
            player.Wait(1.5f);
            Assert.Equal((true, false), (coin.IsActive, effect.m_shouldContinue));
        }
        player.Wait(0.6f);

        Assert.Equal((false, true, 5), (coin.IsActive, effect.m_shouldContinue, Keys));
        Assert.Equal(0, Vector2.Distance(coin.Position, goal), 0.01f);
    }

    /// <summary>
    /// A credit of 2 makes 5 + 2 = 7, even with the counter hidden; with onlyEffect the count stays
    /// at 5.
    /// </summary>
    [Theory]
    [InlineData(true, true, 5)]
    [InlineData(false, true, 5)]
    [InlineData(false, false, 7)]
    public void Keys_are_credited_with_or_without_a_counter_unless_only_for_show(bool hasCounter, bool onlyEffect, int keys)
    {
        KeyQuantityView.LastKeyUI!.Node.SetActive(hasCounter);
        KeyCollectEffect.Fly(panel, Screen.View.Center, 2, onlyEffect);
        player.WaitUntil(() => !KeyCollectEffect.IsAnyPlaying);
        Assert.Equal(keys, Keys);
    }
}
