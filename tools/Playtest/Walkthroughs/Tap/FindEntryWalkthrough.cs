/*
 * Tempts with the gate, the key and the number input, while the solution is a tap on the level
 * title in the HUD.
 */
namespace Quovanel.Playtest;

public sealed class FindEntryWalkthrough : Walkthrough<GameLevel_FindEntry>
{
    protected override void Tempt(Playtester player, GameLevel_FindEntry level)
    {
        player.Spread(player.Find("gate"), notches: 8);
        player.Drag(level.m_keyItem, level.m_ringDoor);
        // The number object has to become active after the key is dragged before an answer can be
        // entered.
        player.WaitUntil(() => level.m_numberGameObject.IsActive);
        player.Answer(level.m_input, 1234);
    }

    protected override void Solve(Playtester player, GameLevel_FindEntry level) => player.Tap(NoggleHud.Instance.m_levelTitle);
}
