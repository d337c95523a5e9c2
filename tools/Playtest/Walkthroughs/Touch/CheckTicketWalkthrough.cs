/*
 * Tempts by dragging the stamp onto the ticket; the solution spreads the ticket by a single notch.
 */
namespace Quovanel.Playtest;

public sealed class CheckTicketWalkthrough : Walkthrough<GameLevel_CheckTicket>
{
    protected override void Tempt(Playtester player, GameLevel_CheckTicket level) =>
        player.Drag(player.Find("stamp"), level.m_ticket);

    protected override void Solve(Playtester player, GameLevel_CheckTicket level) => player.Spread(level.m_ticket, notches: 1);
}
