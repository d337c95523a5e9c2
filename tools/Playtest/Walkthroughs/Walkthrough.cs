namespace Quovanel.Playtest;

/// <summary>
/// How a level is won by mouse and keyboard. It may look at the scene to aim, but touches it only through the player.
/// </summary>
public abstract class Walkthrough
{
    /// <summary>Seconds that a level may take to celebrate after the last move.</summary>
    const float Patience = 12;

    static readonly Dictionary<string, Walkthrough> ByKey =
        Discovery.Instances<Walkthrough>().ToDictionary(walkthrough => walkthrough.Key);

    public static IEnumerable<string> Keys => ByKey.Keys;

    public abstract string Key { get; }

    /// <summary>False for the few levels that are only there to be seen.</summary>
    public virtual bool CanBeWon => true;

    static bool IsWon => NoggleGameManager.instanceExists && NoggleGameManager.Instance.m_isWon;

    public static Walkthrough Of(string key) =>
        ByKey.GetValueOrDefault(key) ?? throw new PlaytestException("it has no walkthrough");

    /// <summary>Checks that the tempting answer does not win and that the right one does, each in a launch of its own.</summary>
    public void Prove(Setup setup, Shots? shots = null)
    {
        setup = setup with { Level = Key };
        using (var tempted = new Playtester(setup))
        {
            tempted.WaitForScene();
            Tempt(tempted);
            if (tempted.Sees(() => IsWon, within: 5))
                throw new PlaytestException("the tempting wrong answer wins");
        }

        using var player = new Playtester(setup);
        player.WaitForScene();
        shots?.Take(player, $"{Key}-start", sheet: "start");
        player.CheckWords();
        var isShot = false;
        player.Stepped += () =>
        {
            if (IsWon && !isShot && shots != null)
                ShootSolved(player, shots);
            isShot = IsWon;
        };
        Play(player);
        player.Wait(1);
        player.CheckWords();
        if (player.Complaints is [var complaint, ..])
            throw new PlaytestException($"the game logged: {complaint}");
    }

    /// <summary>Plays the level that is on the screen to its win.</summary>
    public void Play(Playtester player)
    {
        Solve(player);
        if (player.Sees(() => IsWon, CanBeWon ? Patience : 1) != CanBeWon)
            throw new PlaytestException(CanBeWon ? "the walkthrough ends without a win" : "it is won, and should not be");
    }

    private protected abstract void Solve(Playtester player);

    private protected abstract void Tempt(Playtester player);

    // The win is known only in the frame in which its panel begins to fade in, so the panel is left out of the picture.
    void ShootSolved(Playtester player, Shots shots)
    {
        var panels = player.Find<SceneUIManager>().Faded(0);
        shots.Take(player, $"{Key}-solved", sheet: "solved");
        panels.Faded(1);
    }
}
