/*
 * Plays random deeds against the game while an audit, run at each step of the player, checks the
 * books. Play draws the deeds through Act and settles now and then, when panels are closed and
 * debts must be paid. Audit raises what is owed when a video or check-in earns something, and
 * lowers it when keys arrive. Keys that come unearned, keys that vanish unspent and progress that
 * falls all end the play with an exception, to which Play adds the latest deeds.
 */
using Morlo.ADNS;
using Morlo.CheckInNS;
using Morlo.LevelNS;
using Quovanel.Phone;

namespace Quovanel.Playtest;

/// <summary>
/// Roams the whole game and goes for its buttons: two at once, during scene changes, with the window minimised or closed in
/// between. It keeps an account of keys and progress all the while.
/// </summary>
public sealed class Rascal
{
    /// <summary>
    /// The most that one video may pay. Audit does not know which video was watched, so it books 1
    /// as the least and this as the most.
    /// </summary>
    const int RichestVideo = NoggleWinPanel.k_reward;

    readonly Playtester player;
    readonly Random random;
    readonly Queue<string> lastDeeds = [];
    /// <summary>
    /// The first takes in Spent before each relaunch, so that Worth carries over what was bought
    /// until then.
    /// </summary>
    int worthOfEarlierLaunches, lastWorth, lastProgress;
    /// <summary>
    /// The day of the last check-in booked, so that it is booked once and not at every step; -1
    /// lets day 0 count as new.
    /// </summary>
    int checkIn = -1;
    bool wasPlayingVideo;

    // What is known to be earned and is not yet paid lies between these.
    int leastOwed, mostOwed;

    public Rascal(Playtester player, int seed)
    {
        (this.player, random) = (player, new Random(seed));
        // The starting worth must be taken before the audit begins, or the keys already held would
        // count as an unearned gain.
        lastWorth = Worth;
        player.Stepped += Audit;
    }

    VirtualPhone Phone => player.Phone;

    /// <summary>The keys held, and the price of all that was bought: buying leaves it as it is.</summary>
    int Worth => Keys + Spent + worthOfEarlierLaunches;

    int Spent => player.Events.Sum(static name => name switch
    {
        "UseTips" => NoggleTipsPanel.k_price,
        "SkipLevel" => SkipPanel.k_price,
        "Klotski_AutoMode_2" => 1,
        _ => 0,
    });

    static int Keys => Player.Instance.m_keyGameItem.GetCount();

    /// <summary>
    /// Unlocking or winning a level can only raise this sum, so a fall means that progress was
    /// lost.
    /// </summary>
    static int Progress => Enumerable.Range(0, Catalogue.Main.Count)
        .Select(index => LevelManager.Instance.GetMainLevel(index)!.status).Sum(status => status.unlock + status.winCount);

    public void Play(int deeds)
    {
        try
        {
            for (var deed = 1; deed <= deeds; deed++)
            {
                Act();
                player.Step(random.Next(3) == 0 ? random.Next(4) : random.Next(45));
                if (deed % 40 == 0)
                    Settle();
            }
        }
        catch (PlaytestException failure)
        {
            var story = string.Join(", ", lastDeeds);
            throw new PlaytestException($"{failure.Message}; in {Scenes.Active.Name} after {story}", failure);
        }
    }

    void Act()
    {
        if (Phone.HasExited)
            Relaunch();
        // Guards that fail let a roll fall through to later cases. With a video up, 5 watches it
        // and 20 presses Esc; with no sheet, 5 and 20 both press one button. A 36 idles one time
        // in three and otherwise goes to the monkey.
        switch (random.Next(40))
        {
            case < 12 when Phone.Sheet?.Kind == SheetKind.Video:
                Note("watch");
                player.Sees(() => Phone.Sheet == null, within: 6);
                break;
            case < 30 when Phone.Sheet != null:
            case < 3:
                Note("Esc");
                Phone.KeyDown(DeskKey.Escape);
                Phone.KeyUp(DeskKey.Escape);
                break;
            case < 22:
                Press(fingers: 1);
                break;
            case < 33:
                Press(random.Next(2, 4));
                break;
            case < 35:
                Solve();
                break;
            case < 36:
                Note("minimise");
                Phone.SetMinimised(true);
                Phone.SetMinimised(false);
                Phone.SetFocus(true);
                break;
            case < 37 when random.Next(3) == 0:
                Note("idle");
                player.Wait(180);
                break;
            case < 39:
                new Monkey(player, random.Next()).Play(seconds: 1);
                // The monkey can stop with keys still held, which would leak into the next deed.
                Array.ForEach(Enum.GetValues<DeskKey>(), Phone.KeyUp);
                break;
            default:
                Relaunch();
                break;
        }
    }

    /// <summary>The fingers land together, and lift in consecutive frames.</summary>
    void Press(int fingers)
    {
        // Keeps only the handlers that a touch at their centre would reach, so covered ones drop
        // out.
        var targets = Scenes.FindAll<Component>().Where(component => component is IClickHandler)
            .Select(component => component.Node)
            .Where(node => Pointers.HitAt(PixelOf(node))?.IsAtOrBelow(node) == true).ToArray();
        if (targets is [])
            return;

        // Draws with repetition, so two fingers may land on the same button.
        var chosen = random.GetItems(targets, fingers);
        Note(string.Join('+', chosen.Select(node => node.Name)));
        foreach (var (finger, node) in chosen.Index())
            Phone.TouchDown(finger, Phone.ToWindow(PixelOf(node)));
        for (var finger = 0; finger < fingers; finger++)
            Phone.TouchUp(finger);
        player.Step(2 * fingers);
    }

    static Vector2 PixelOf(Node node) => Screen.ToPixels(node.Center);

    // Only from a fresh start does a walkthrough know its way.
    void Solve()
    {
        // Settling closes panels but may also leave the level or the game, so the state is checked
        // only afterwards.
        Settle();
        if (Phone.HasExited || !NoggleGameLevel.HasInstance || NoggleGameManager.Instance.m_isWon)
            return;

        Note("solve");
        NoggleGameManager.Instance.RestartLevel();
        player.WaitForScene();
        // Exactly one walkthrough must belong to the active scene, or Single throws.
        Walkthrough.Of(Walkthrough.Keys.Single(key => Catalogue.SceneOf(key) == Scenes.Active.Name)).Play(player);
    }

    void Settle()
    {
        Note("settle");
        player.Wait(1);
        // The seed does not matter, as this check draws no random numbers. The second round
        // catches whatever opens in the seconds between.
        new Monkey(player, seed: 0).CheckNotStuck();
        player.Wait(3);
        new Monkey(player, seed: 0).CheckNotStuck();
        CheckPaid();
    }

    void Relaunch()
    {
        Note("relaunch");
        // A video is earned only when the game has come back from it, a third of a second after its end.
        if (Phone.Sheet == null)
            player.Sees(() => !Scenes.FindAll<RewardVideoController>().Any(video => video.m_isWatchingVideo), within: 4);
        player.Step();
        player.Quit();
        // Must come before the relaunch, while the events of this launch can still be summed.
        worthOfEarlierLaunches += Spent;
        player.Relaunch(player.Setup with { Level = null, Now = player.Setup.Now.AddHours(random.Next(30)) });
        // A video cut off by quitting must not look to the audit like one that has just ended.
        wasPlayingVideo = false;
        player.Step();
        CheckPaid();
    }

    void CheckPaid()
    {
        if (leastOwed > 0)
            throw new PlaytestException("a reward was earned and never paid");
        // A video may pay less than the richest one; the rest is dropped here, lest it excuse a
        // later unearned gain.
        mostOwed = 0;
    }

    void Audit()
    {
        if (!LevelManager.Instance.m_isInitCompleted)
            return;

        var isPlaying = Phone.Sheet?.Kind == SheetKind.Video;
        // Booked only at the step where the video's sheet is first gone, and only if the platform
        // grants the reward.
        if (!isPlaying && wasPlayingVideo && PlatformSupport.Instance.IsVideoReward())
            (leastOwed, mostOwed) = (leastOwed + 1, mostOwed + RichestVideo);
        wasPlayingVideo = isPlaying;
        if (DailyRewardHelper.GetCheckInIndex(out _, out var day) && day != checkIn)
        {
            var reward = player.Find<RewardView>(view => view.m_dayIndex == day).m_rewardCount;
            (checkIn, leastOwed, mostOwed) = (day, leastOwed + reward, mostOwed + reward);
        }

        var (gain, progress) = (Worth - lastWorth, Progress);
        if (Keys < 0 || gain < 0 || gain > mostOwed || progress < lastProgress)
            throw new PlaytestException($"{Keys} keys, {gain} gained of {mostOwed} owed, progress {lastProgress} to {progress}");
        (lastWorth, lastProgress) = (lastWorth + gain, progress);
        (leastOwed, mostOwed) = (Math.Max(leastOwed - gain, 0), mostOwed - gain);
    }

    void Note(string deed)
    {
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > 12)
            lastDeeds.Dequeue();
    }
}
