using Morlo.NoggleNS.CheckTicketNS;

namespace Morlo.NoggleNS;

/// <summary>No tool checks a ticket: two fingers tear it.</summary>
public sealed class GameLevel_CheckTicket : PolledLevel
{
    public required Ticket m_ticket;

    protected override bool IsSolved => m_ticket.m_isChecked;

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (!m_ticket.m_isChecked)
            Wrong(worldPos);
    }
}
