namespace Quovanel.Playtest;

/// <summary>The walkthrough of the level whose class is <typeparamref name="TLevel"/>.</summary>
public abstract class Walkthrough<TLevel> : Walkthrough where TLevel : NoggleGameLevel
{
    public override string Key => typeof(TLevel).Name["GameLevel_".Length..];

    protected abstract void Solve(Playtester player, TLevel level);

    /// <summary>The tempting wrong answer. Without one the player does nothing, which must not win either.</summary>
    protected virtual void Tempt(Playtester player, TLevel level)
    {
    }

    private protected override void Solve(Playtester player) => Solve(player, player.Find<TLevel>());

    private protected override void Tempt(Playtester player) => Tempt(player, player.Find<TLevel>());
}
