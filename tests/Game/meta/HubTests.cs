/*
 * Checks the ways from the map into the other games: the hint, the hub behind the games button,
 * the return from the tiles and the start of a challenge. MapVisit sets up what the map finds on
 * arrival. The static LevelSelectionContext and NoggleContext carry the choice across a scene
 * change, so the tests set them before it or read them after it.
 */
using Morlo;
using Morlo.ChallengeNS;
using Morlo.LevelNS;
using Morlo.NoggleNS;
using Morlo.UINS;
using Morlo.UINS.MoreGameNS;
using Quovanel.Playtest;

namespace Quovanel.Tests;

public class HubTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hint_waits_for_a_late_tap_opens_the_hub_only_from_the_button_and_comes_once(bool onButton)
    {
        var visit = new MapVisit { IsHintDue = true };
        using var player = visit.Launch();
        var (hint, button) = (player.Find<ChallengeHintView>(), player.Find("games"));

        // This tap comes too early and must not use up the hint, which still runs three seconds
        // later.
        player.Tap(button.Center);
        player.Wait(3);
        Assert.True(hint.IsRunning);

        // Either tap ends the hint. The one on the first level's button must do no more than that,
        // so no loading screen may show.
        player.Tap(onButton ? button.Center : MapVisit.ButtonOf(0).Position);
        Assert.False(hint.IsRunning || UILoading.Instance.IsShow());
        Assert.Equal(onButton, UIPanel.GetActivePanel<MoreGamePanel>() != null);

        player.Relaunch();
        visit.Arrive(player);
        Assert.Empty(Scenes.FindAll<ChallengeHintView>());
    }

    [Fact]
    public void An_empty_entry_does_nothing_and_the_back_key_closes_the_hub()
    {
        using var player = new MapVisit().Launch();
        player.Tap("games");
        var hub = player.WaitForPanel<MoreGamePanel>();

        player.Tap(player.Find<MoreGame_Item_Question>());
        Assert.False(hub.m_klotskiView.IsActive);
        player.Back();
        player.Wait(0.5f);

        Assert.Empty(UIPanel.s_activePanelList);
        // On the bare map the back key brings up the exit sheet; here the hub must take the key
        // for itself.
        Assert.Null(player.Phone.Sheet);
    }

    [Fact]
    public void Coming_back_from_the_tiles_shows_the_boards_and_no_hint_and_the_back_key_leaves_them_up()
    {
        using var player = new Playtester(new Setup { Level = "Template" });
        // Set before the arrival, which reads the flag and clears it. The hint is due as well, so
        // the test also shows that the boards win over it.
        LevelSelectionContext.s_showKlotskiLevelSelectionView = true;
        new MapVisit { IsHintDue = true }.Arrive(player);
        var hub = player.WaitForPanel<MoreGamePanel>();

        player.Back();

        Assert.True(hub.IsShowCompleted() && hub.m_klotskiView.IsLive);
        Assert.False(ChallengeHintView.ShouldShowHint || LevelSelectionContext.s_showKlotskiLevelSelectionView);
        Assert.Empty(Scenes.FindAll<ChallengeHintView>());
    }

    [Fact]
    public void A_challenge_starts_its_first_level_and_leaves_the_focus_alone()
    {
        using var player = new MapVisit(Won: 7).Launch();
        // Saved before the panel opens, so that the label is filled with it.
        GameResourceHelper.GetPlayerDataSave().SetValue("KQInfinityBestScore", 12345);
        SceneUIManager.Open<ChallengePanel>();
        player.WaitForPanel<ChallengePanel>();
        Assert.Equal("<size=36>Best score</size>: 12,345", player.Find<InfinityModeInfo>().m_bestScoreLabel.Text);

        player.Tap(player.Find<ChallengeModeInfo>());
        player.WaitForScene(Catalogue.SceneOf(Catalogue.Challenges[0][0]));

        // Seven wins put the focus on index 7, and starting level 0 of group 1 must not move it.
        Assert.Equal((new LevelName(1, 0), 7), (NoggleContext.s_levelName, LevelSelectionContext.s_currentFocusMainLevelIndex));
    }
}
