/*
 * Tempts by dragging the cloud to the sun and holding a point near the boy; the solution holds the
 * boy's head for 2.4 seconds.
 */
namespace Quovanel.Playtest;

public sealed class DarkenTheSkyWalkthrough : Walkthrough<GameLevel_DarkenTheSky>
{
    protected override void Tempt(Playtester player, GameLevel_DarkenTheSky level)
    {
        player.Drag(player.Find("cloud"), player.Find("sun"));
        // This hold is longer than the solving one, so the two differ by place and not by too
        // short a time.
        player.Grab(level.m_boy.Position - Vector2.UnitY);
        player.Wait(3);
        player.LetGo();
    }

    protected override void Solve(Playtester player, GameLevel_DarkenTheSky level)
    {
        player.Grab(level.m_boyHeadRectTransform.Center);
        player.Wait(2.4f);
        player.LetGo();
    }
}
