/*
 * Taps faces flagged as sarcastic and then the button on the game over panel; the two runs differ
 * only in taking six or seven faces.
 */
namespace Quovanel.Playtest;

public sealed class FindSarcasticFaceWalkthrough : Walkthrough<GameLevel_FindSarcasticFace>
{
    protected override void Tempt(Playtester player, GameLevel_FindSarcasticFace level) =>
        TapSmirksAndTimer(player, level, inBox: 6);

    protected override void Solve(Playtester player, GameLevel_FindSarcasticFace level) =>
        TapSmirksAndTimer(player, level, inBox: 7);

    static void TapSmirksAndTimer(Playtester player, GameLevel_FindSarcasticFace level, int inBox)
    {
        var game = level.m_controller;
        foreach (var face in game.m_faces.Where(face => face.m_sarcasticFace).Take(inBox))
        {
            player.Wait(0.7f);
            player.Tap(face);
        }

        // The button belongs to the panel, so it is tapped only once the panel is active.
        player.WaitUntil(() => game.m_gameOver.Node.IsActive);
        player.Tap(game.m_gameOver.m_sarcasticFaceButton);
    }
}
