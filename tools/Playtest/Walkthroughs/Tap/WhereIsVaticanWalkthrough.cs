/*
 * Taps Rome as the wrong place; the solution is the level title in the HUD.
 */
namespace Quovanel.Playtest;

public sealed class WhereIsVaticanWalkthrough : Walkthrough<GameLevel_WhereIsVatican>
{
    protected override void Tempt(Playtester player, GameLevel_WhereIsVatican level) => player.Tap("rome");

    protected override void Solve(Playtester player, GameLevel_WhereIsVatican level) =>
        player.Tap(NoggleHud.Instance.m_levelTitle);
}
