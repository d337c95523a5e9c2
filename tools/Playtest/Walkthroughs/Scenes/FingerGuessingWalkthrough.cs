/*
 * Plays rock, paper and scissors in turn as the wrong try; the solution chooses paper and drags
 * the player's hand onto the other one.
 */
namespace Quovanel.Playtest;

public sealed class FingerGuessingWalkthrough : Walkthrough<GameLevel_FingerGuessing>
{
    protected override void Tempt(Playtester player, GameLevel_FingerGuessing level)
    {
        var input = level.m_controller.m_input;
        foreach (var gesture in new[] { input.m_rockButton, input.m_paperButton, input.m_scissorButton })
        {
            player.Tap(gesture);
            player.Tap(input.m_submitButton);
            player.Wait(1.2f);
        }
    }

    protected override void Solve(Playtester player, GameLevel_FingerGuessing level)
    {
        var game = level.m_controller;
        player.Tap(game.m_input.m_paperButton);
        player.Drag(game.m_playerHand, game.m_aiHand);
        // Submitting comes last, so that the round is played with the hand already moved.
        player.Tap(game.m_input.m_submitButton);
    }
}
