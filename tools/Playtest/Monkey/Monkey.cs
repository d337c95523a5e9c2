using Morlo.KlotskiNS;
using Quovanel.Phone;

namespace Quovanel.Playtest;

/// <summary>Random input, faster and wilder than any hand. The game must neither fault nor be left stuck.</summary>
public sealed class Monkey(Playtester player, int seed)
{
    static readonly DeskKey[] Keys = [.. Enum.GetValues<DeskKey>().Where(key => key != DeskKey.Escape)];

    readonly Random random = new(seed);

    VirtualPhone Phone => player.Phone;

    /// <summary>The places other than levels that the monkey can be let loose on, and the way there.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Setup, Playtester>> Grounds =
        new Dictionary<string, Func<Setup, Playtester>>
        {
            ["Map"] = setup => new MapVisit(Catalogue.Main.Count, Won: 30).Launch(setup),
            ["Tiles"] = ArriveAtTiles,
        };

    /// <summary>
    /// Plays a level, or one of the <see cref="Grounds"/>, for so long, coming back to it whenever the monkey wins or leaves it.
    /// </summary>
    public static void Torment(string key, int seed, float seconds)
    {
        var arrive = Grounds.GetValueOrDefault(key) ?? ArriveAtLevel(key);
        for (var visit = 0; seconds > 0; visit++)
        {
            using var player = arrive(new Setup { Seed = seed + visit });
            var monkey = new Monkey(player, seed * 1000 + visit);
            var scene = Scenes.Active.Name;
            seconds -= monkey.Play(seconds, () => Scenes.Active.Name == scene);
            monkey.CheckNotStuck();
        }
    }

    static Func<Setup, Playtester> ArriveAtLevel(string key) => setup =>
    {
        var player = new Playtester(setup with { Level = key });
        player.WaitForScene();
        return player;
    };

    static Playtester ArriveAtTiles(Setup setup)
    {
        var player = new Playtester(setup);
        player.GoToBoard(KlotskiLevelName.LevelName.L_4x4);
        return player;
    }

    /// <returns>The seconds played.</returns>
    public float Play(float seconds, Func<bool>? goesOn = null)
    {
        var frames = 0;
        for (; frames < seconds * Clock.FramesPerSecond && !Phone.HasExited && goesOn?.Invoke() != false; frames++)
        {
            if (frames % 12 == 0)
                frames += Act();
            player.Step();
            if (random.Next(120) == 0)
                player.Look().Dispose();
        }

        return (frames + 1f) / Clock.FramesPerSecond;
    }

    /// <summary>With every hand off and every panel closed, the screen must come to where it can be played or left.</summary>
    public void CheckNotStuck()
    {
        Phone.SetFocus(false);
        Phone.SetFocus(true);
        player.Hit(DeskKey.Up);
        for (var second = 0; second < 40 && !IsAtEase(); second++)
        {
            // Neither the hints nor the request for stars answer the back key.
            if (Phone.Sheet == null && UIPanel.s_activePanelList is [.., { m_state: UIPanel.State.Opened } top]
                && top is NoggleTipsPanel or Morlo.UINS.RateRequestPanel)
                player.Tap(top.Node.Find("Close")!);
            else if (Phone.Sheet != null || UIPanel.s_activePanelList.Count > 0)
                player.Back();
            player.Wait(0.7f);
        }

        if (!IsAtEase())
            throw new PlaytestException($"stuck in {Scenes.Active.Name} with {UIPanel.s_activePanelList.Count} panels open");
        if (player.Complaints is [var complaint, ..])
            throw new PlaytestException($"the game logged: {complaint}");
    }

    bool IsAtEase() =>
        Phone.HasExited || Phone.Sheet == null && !UILoading.Instance.IsShow() && (!NoggleGameLevel.HasInstance
            || NoggleGameManager.Instance.m_isWon
            || UIPanel.s_activePanelList.Count == 0 && !NoggleGameLevel.Instance.m_disableHudButton);

    /// <returns>The frames that it took.</returns>
    int Act()
    {
        switch (random.Next(40))
        {
            case < 16: return Stroke(MouseButton.Left, legs: 0);
            case < 26: return Stroke(MouseButton.Left, random.Next(1, 4));
            case < 29: return Stroke(MouseButton.Right, random.Next(2));
            case < 32:
                Phone.MouseMove(SomePoint());
                Phone.Wheel(random.Next(-5, 6));
                break;
            case < 35: Phone.KeyDown(Keys[random.Next(Keys.Length)]); break;
            case < 38: Array.ForEach(Keys, Phone.KeyUp); break;
            case < 39:
                Phone.SetFocus(false);
                Phone.SetFocus(true);
                Strike(DeskKey.Up);
                break;
            default: Strike(random.Next(4) == 0 ? DeskKey.Escape : DeskKey.Up); break;
        }

        // Left alone, a panel would hide the level from the monkey for most of its time.
        if (UIPanel.s_activePanelList.Count > 0 && random.Next(2) == 0)
            Strike(DeskKey.Escape);
        return 0;
    }

    void Strike(DeskKey key)
    {
        Phone.KeyDown(key);
        Phone.KeyUp(key);
    }

    int Stroke(MouseButton button, int legs)
    {
        const int framesPerLeg = 6;
        var from = SomePoint();
        Phone.MouseMove(from);
        Phone.MouseDown(button);
        for (var leg = 0; leg < legs; leg++)
        {
            var to = random.Next(8) == 0 ? Phone.WindowSize * (3 * SomeShare() - Vector2.One) : SomePoint();
            for (var frame = 1; frame <= framesPerLeg; frame++)
            {
                player.Step();
                Phone.MouseMove(Vector2.Lerp(from, to, (float)frame / framesPerLeg));
            }

            from = to;
        }

        Phone.MouseUp(button);
        return legs * framesPerLeg;
    }

    /// <summary>Mostly on something that can be touched, and seldom on the top strip, which leads away.</summary>
    Vector2 SomePoint()
    {
        var reach = Screen.Size * new Vector2(1, random.Next(25) == 0 ? 1 : 0.9f);
        var pixel = reach * SomeShare();
        for (var tries = random.Next(12); tries > 0 && Pointers.HitAt(pixel) == null; tries--)
            pixel = reach * SomeShare();
        return Phone.ToWindow(pixel);
    }

    Vector2 SomeShare() => new(random.NextSingle(), random.NextSingle());
}
