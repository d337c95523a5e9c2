/*
 * Tempts by dragging the letter and hitting Right afterwards; the solution hits Right while the
 * letter is held.
 */
using Quovanel.Phone;

namespace Quovanel.Playtest;

public sealed class FindPhotoWalkthrough : Walkthrough<GameLevel_FindPhoto>
{
    protected override void Tempt(Playtester player, GameLevel_FindPhoto level)
    {
        player.DragBy(level.m_letter, new Vector2(3, 0));
        player.Hit(DeskKey.Right);
    }

    protected override void Solve(Playtester player, GameLevel_FindPhoto level)
    {
        player.Grab(level.m_letter);
        player.Hit(DeskKey.Right);
        // The letter stays held for half a second after the key, so the level can react before the
        // release.
        player.Wait(0.5f);
        player.LetGo();
    }
}
