namespace Quovanel.Playtest;

/// <summary>A walk through some screens and panels that are not levels. Every class that derives from it is taken.</summary>
public abstract class Tour
{
    Shots? shots;

    public static IEnumerable<Tour> All => Discovery.Instances<Tour>();

    public string Name => GetType().Name;

    /// <summary>A new player in the language that is being toured; vary it with <c>with</c>.</summary>
    protected Setup Setup { get; private set; } = new();

    public void Take(string language, Shots? into)
    {
        (Setup, shots) = (new Setup { Language = language }, into);
        Walk();
    }

    protected abstract void Walk();

    /// <summary>Checks that the words on the screen fit, and keeps its picture.</summary>
    protected void Shoot(Playtester player, string name)
    {
        shots?.Take(player, name, sheet: "screens");
        player.CheckWords();
    }
}
