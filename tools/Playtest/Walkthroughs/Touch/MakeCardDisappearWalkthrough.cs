/*
 * Wins by wiping with the sponge and then tapping the cards that are still live; the tempting
 * answer taps all of them in number order.
 */
using Morlo.NoggleNS.MakeCardDisappearNS;

namespace Quovanel.Playtest;

public sealed class MakeCardDisappearWalkthrough : Walkthrough<GameLevel_MakeCardDisappear>
{
    const float DealSeconds = 6;

    // A perfect memory.
    protected override void Tempt(Playtester player, GameLevel_MakeCardDisappear level)
    {
        player.Wait(DealSeconds);
        // The order is fixed before the first tap.
        foreach (var card in level.m_controller.m_cards.OrderBy(card => card.m_cardInfo!.number).ToList())
        {
            player.Tap(card.Position);
            player.Wait(0.3f);
        }
    }

    protected override void Solve(Playtester player, GameLevel_MakeCardDisappear level)
    {
        player.Wait(DealSeconds);
        Vector2 left = new(-2.8f, 4.2f), right = new(2.8f, 4.2f);
        // Picks up at the sponge, then makes six passes between the two sides.
        player.Stroke(0.4f, player.Find<MakeCardDisappear_Sponge>().Position, left, right, left, right, left, right, left);
        player.Stroke(0.5f, new Vector2(-3.5f, 6.1f), new Vector2(2.8f, 6.1f), right);
        // The filter runs lazily, so each card is checked just before its own tap.
        foreach (var card in level.m_controller.m_cards.Where(card => card.m_colliderGameObject.IsLive))
            player.Tap(card.Position);
    }
}
