/*
 * Taps four animals or plants in each play; the sets share lion, owl and frog and differ only in
 * the last, bull against flytrap.
 */
namespace Quovanel.Playtest;

public sealed class WhichOneIsCarnivorWalkthrough : Walkthrough<GameLevel_WhichOneIsCarnivor>
{
    protected override void Tempt(Playtester player, GameLevel_WhichOneIsCarnivor level) =>
        Array.ForEach(["lion", "owl", "frog", "bull"], player.Tap);

    protected override void Solve(Playtester player, GameLevel_WhichOneIsCarnivor level) =>
        Array.ForEach(["lion", "owl", "frog", "flytrap"], player.Tap);
}
