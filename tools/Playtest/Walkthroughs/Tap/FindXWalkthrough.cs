/*
 * Tempts with the answer 3 and a tap near the title's edge; the solution taps the letter X inside
 * the title.
 */
namespace Quovanel.Playtest;

public sealed class FindXWalkthrough : Walkthrough<GameLevel_FindX>
{
    protected override void Tempt(Playtester player, GameLevel_FindX level)
    {
        player.Answer(level.m_input, 3);
        player.Tap(NoggleHud.Instance.m_levelTitle.GetWorldBounds().PointAt(0.5f, 0.1f));
    }

    protected override void Solve(Playtester player, GameLevel_FindX level)
    {
        var title = NoggleHud.Instance.m_levelTitle.m_titleLabel;
        // First throws if the title holds no capital X. The box is in the label's own space, so
        // its centre goes through ToWorld before the tap.
        player.Tap(title.Node.ToWorld(title.Characters.First(letter => letter.Character == 'X').Box.Center));
    }
}
