/*
 * Covers levels whose answer depends on the HUD or on a change in the scene: the letter X in the
 * title, the door that must be enlarged, and the level's own number. Each test starts through
 * Open, which returns only after the scene is ready, and then compares what is shown with what can
 * be touched.
 */
using Morlo;
using Morlo.NoggleNS;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

public sealed class HudAnswerLevelTests
{
    [Fact]
    public void TheTargetFollowsTheLetterXThroughEveryLanguage()
    {
        using var player = Open("FindX");
        var target = player.Find<GameLevel_FindX>().m_hlLevelItem;
        foreach (var language in Localization.Languages)
        {
            LanguageManager.SetCurrentLanguageCode(language);
            player.Wait(0.2f);
            var title = NoggleHud.Instance.m_levelTitle.m_titleLabel;
            // Latin and Cyrillic letters both count, and a title with none or with two fails here.
            // The centre of the letter's box is then turned into a pixel, where a touch must hit
            // the target.
            var letter = Assert.Single(title.Characters, letter => letter.Character is 'X' or 'x' or 'Х' or 'х');
            Assert.Equal(target.Node, Pointers.HitAt(Screen.ToPixels(title.Node.ToWorld(letter.Box.Center))));
        }
    }

    [Fact]
    public void TheKeyFitsOnlyTheEnlargedDoorAndTheQuestionStillWinsAfterwards()
    {
        using var player = Open("FindEntry");
        var level = player.Find<GameLevel_FindEntry>();
        player.Drag(level.m_keyItem, level.m_ringDoor);
        player.Wait(1);
        // At normal size the door refuses the key, which returns home without opening the number
        // input.
        Assert.True(NoggleGameLevel.IsItemIdle(level.m_keyItem));
        Assert.False(level.m_input.Node.IsActive);

        player.Spread(player.Find("gate"), notches: 8);
        player.Drag(level.m_keyItem, level.m_ringDoor);
        player.WaitUntil(() => level.m_numberGameObject.IsActive);
        Walkthrough.Of("FindEntry").Play(player);
    }

    [Fact]
    public void TheSumOnTheBoardComesToTheLevelsNumber()
    {
        using var player = Open("SimpleMath");
        var number = int.Parse(NoggleHud.Instance.m_levelName.m_levelNameLabel.Text["Lv: ".Length..]);
        // On level 12 the board must read 18 − 2 × 3 = ?, which gives 12 only when the
        // multiplication comes first.
        Assert.Equal($"{number + 6} − 2 × 3 = ?", player.Find("Sum").Get<Label>()!.Text);
    }

    /// <summary>
    /// The caller owns the returned player and must dispose of it.
    /// </summary>
    static Playtester Open(string key)
    {
        var player = new Playtester(new Setup { Level = key });
        player.WaitForScene();
        return player;
    }
}
