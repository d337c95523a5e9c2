/*
 * Both plays tap the thumb and then the pass button, but only the solution taps it in quick
 * succession.
 */
namespace Quovanel.Playtest;

public sealed class ClickThumbWalkthrough : Walkthrough<GameLevel_ClickThumb>
{
    protected override void Tempt(Playtester player, GameLevel_ClickThumb level)
    {
        // Goes by the label, so it takes as many single taps as are needed to read exactly 10,
        // while the solution makes a fixed ten.
        while (level.m_countLabel.Text != "10")
            player.Tap(level.m_thumbLevelItem);
        player.Tap(level.m_passButton);
    }

    protected override void Solve(Playtester player, GameLevel_ClickThumb level)
    {
        player.TapQuickly(level.m_thumbLevelItem, 10);
        player.Tap(level.m_passButton);
    }
}
