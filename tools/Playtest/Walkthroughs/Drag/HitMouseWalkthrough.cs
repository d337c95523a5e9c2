/*
 * Tempt drags the weapon to a fixed point; Solve pushes the sun off screen first and aims at the
 * mouse.
 */
namespace Quovanel.Playtest;

public sealed class HitMouseWalkthrough : Walkthrough<GameLevel_HitMouse>
{
    protected override void Tempt(Playtester player, GameLevel_HitMouse level) =>
        player.Drag(level.m_weaponItem, new Vector2(-1.1f, 4));

    protected override void Solve(Playtester player, GameLevel_HitMouse level)
    {
        player.PushOffScreen(level.m_sunItem);
        // A null input compares as not true, so the wait goes on.
        player.WaitUntil(() => level.m_mouseItem.Node.IsActive && level.m_mouseItem.m_input?.IsClickable() == true);
        player.Drag(level.m_weaponItem, level.m_mouseItem);
    }
}
