using Morlo.NoggleNS.CheckTicketNS;

namespace Morlo.NoggleNS;

/// <summary>No tool checks a ticket: two fingers tear it.</summary>
public sealed class GameLevel_CheckTicket : NoggleGameLevel
{
    public required Ticket m_ticket;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_ticket.m_isChecked);
        yield return Win();
    }

    protected override void OnDragEnd(NQ_LevelItem levelItem, Vector2 worldPos)
    {
        if (!m_ticket.m_isChecked)
            Wrong(worldPos);
    }
}
