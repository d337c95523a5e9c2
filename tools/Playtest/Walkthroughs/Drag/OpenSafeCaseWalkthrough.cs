/*
 * Both attempts drag a key to the slot of the safe: the iron key in Tempt, the level's key item in
 * Solve.
 */
namespace Quovanel.Playtest;

public sealed class OpenSafeCaseWalkthrough : Walkthrough<GameLevel_OpenSafeCase>
{
    protected override void Tempt(Playtester player, GameLevel_OpenSafeCase level) =>
        player.Drag(player.Find("iron key"), level.m_safeCase.m_keySlotTransform);

    protected override void Solve(Playtester player, GameLevel_OpenSafeCase level) =>
        player.Drag(level.m_keyItem, level.m_safeCase.m_keySlotTransform);
}
