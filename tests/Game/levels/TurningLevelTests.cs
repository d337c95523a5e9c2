/*
 * Plays single levels on a simulated phone and checks how tilting, dragging and the charger decide
 * a win. Each scenario opens its level through Open, drives it with desk keys and a finger, and
 * reads the outcome from Wins or from the level's own fields. The last test needs no phone and
 * calls the pig's geometry check directly.
 */
using Morlo;
using Morlo.NoggleNS;
using Morlo.NoggleNS.TwoEyesNS;
using Quovanel.Phone;
using Quovanel.Playtest;

namespace Quovanel.Tests.Levels;

/// <summary>The levels that are won by the way the phone is held, or by its charger.</summary>
public sealed class TurningLevelTests
{
    [Theory]
    [InlineData("BlockSun", DeskKey.Down)]
    [InlineData("CorrectDirection", DeskKey.Right)]
    [InlineData("FindTomCat", DeskKey.Right, DeskKey.Right)]
    public void TurningWhileAPanelIsOpenWinsNothing(string key, params DeskKey[] turns)
    {
        using var player = Open(key);
        player.Tap(NoggleHud.Instance.m_buttonSettings);
        player.WaitForPanel<SettingsPanel>();
        // The winning turns are made under the panel, and Up follows before Back, so that no tilt
        // is still held when the level resumes.
        Array.ForEach(turns, player.Hit);
        player.Wait(1);
        player.Hit(DeskKey.Up);
        player.Back();
        Assert.False(Wins(player));

        // The same turns win without the panel, so the refusal above came from the panel and not
        // from wrong keys.
        Array.ForEach(turns, player.Hit);
        Assert.True(Wins(player));
    }

    [Fact]
    public void AWinFaceDownTurnsThePhoneBackBeforeTheWinPanel()
    {
        using var player = Open("BlockSun");
        player.Hit(DeskKey.Down);
        Assert.True(player.Sees(() => player.Phone is { Orientation: DeviceOrientation.Portrait, IsMoving: false }, within: 1));
        Assert.False(NoggleGameManager.Instance.m_isWon);
    }

    [Fact]
    public void ADroppedUmbrellaGoesHomeWithACrossButOneHeldAtTheWinEarnsNone()
    {
        using var player = Open("BlockSun");
        List<bool> marks = [];
        NQ_PopupSystem.Instance.m_onMarkShownEvent += marks.Add;
        var umbrella = player.Find<NQ_LevelItem>(item => item.Node.Name == "umbrella");
        var home = umbrella.Position;
        player.Drag(umbrella, player.Find("sun"));
        player.Wait(0.5f);
        Assert.Equal([false], marks);
        Assert.InRange(Vector2.Distance(umbrella.Position, home), 0, 0.01f);

        // The umbrella is in hand when the turn wins. Only true may join the list; a second false
        // would be a cross for the held item.
        player.Grab(umbrella);
        player.Carry(home - new Vector2(2, 1));
        player.Hit(DeskKey.Down);
        Assert.True(Wins(player));
        Assert.Equal([false, true], marks);
    }

    [Fact]
    public void TheKeyStaysInABucketThatIsCarriedAndGoesBackToWhereItFell()
    {
        using var player = Open("HelpGiraffe");
        var level = player.Find<GameLevel_HelpGiraffe>();
        // Taken before the bucket moves, because the key's resting place is later expected 1.2
        // above the bucket's first position.
        var (key, home) = (level.m_keyLevelItem, level.m_bucketLevelItem.Position);
        player.Grab(level.m_bucketLevelItem);
        player.Carry(new Vector2(0, 11));
        player.TurnUpsideDown();
        player.Wait(1);
        Assert.False(key.Node.IsActive);

        // The release comes while the phone is still upside down; that is what lets the key out.
        player.LetGo();
        player.Wait(1);
        player.Hit(DeskKey.Up);
        player.Drag(key, level.m_keySlotTransform.Position + new Vector2(0, 1.2f));
        Assert.False(Wins(player));
        Assert.InRange(Vector2.Distance(key.Position, home + new Vector2(0, 1.2f)), 0, 0.01f);

        player.Drag(key, level.m_keySlotTransform);
        Assert.True(Wins(player));
    }

    [Fact]
    public void TheBarStallsAtHalfAndKeepsWhatEachTiltAdds()
    {
        using var player = Open("FillProgressBar");
        var bar = player.Find<GameLevel_FillProgressBar>().m_controller.m_progessBar;
        player.Wait(6);
        Assert.Equal("50%", bar.m_label.Text);

        player.Hit(DeskKey.Right);
        player.Wait(1);
        player.Hit(DeskKey.Up);
        // Read after Up, so the three seconds that follow show that an upright phone adds nothing.
        // One second of tilt should lift the bar from a half to between 0.65 and 0.8.
        var reached = bar.m_image.m_value;
        player.Wait(3);
        Assert.InRange(reached, 0.65f, 0.8f);
        Assert.Equal(reached, bar.m_image.m_value);
    }

    [Fact]
    public void ALetterThatKeepsSlidingCanStillBeCaught()
    {
        using var player = Open("FindPhoto");
        var letter = player.Find<GameLevel_FindPhoto>().m_letter;
        player.Hit(DeskKey.Right);
        Assert.True(player.Sees(() => letter.Position.X > letter.m_defaultPosition.X + 2.9f, within: 1));
        player.LeaveFinger(letter);
        Assert.True(Wins(player));
    }

    [Fact]
    public void AChargerThatWasInAlreadyMustBePluggedInAgain()
    {
        // C toggles the charger: the first press has it in before the level starts, the second
        // pulls it out, and only the third counts.
        using var player = Open("PhoneCharging", first: DeskKey.C);
        Assert.False(Wins(player));
        player.Hit(DeskKey.C);
        Assert.False(Wins(player));
        player.Hit(DeskKey.C);
        Assert.True(Wins(player));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.5f, 0, true)]
    [InlineData(0, 0.3f, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0, 0.4f, false)]
    [InlineData(1, 0, false)]
    [InlineData(9, 0, false)]
    public void OnlyAFingerNearTheMiddleIsBetweenTheEyes(float x, float y, bool isBetween) =>
        Assert.Equal(isBetween, TwoEyes_Pig.IsBetween(new Vector2(x, y), -Vector2.UnitX, Vector2.UnitX));

    /// <summary>
    /// The optional key is pressed before the wait for the scene, so the level finds the phone
    /// already in that state. The caller disposes of the player.
    /// </summary>
    static Playtester Open(string key, DeskKey? first = null)
    {
        var player = new Playtester(new Setup { Level = key });
        if (first is { } pressed)
            player.Hit(pressed);
        player.WaitForScene();
        return player;
    }

    /// <summary>
    /// False means that the flag stayed down for the whole three seconds, not just at this moment.
    /// </summary>
    static bool Wins(Playtester player) => player.Sees(() => NoggleGameManager.Instance.m_isWon, within: 3);
}
