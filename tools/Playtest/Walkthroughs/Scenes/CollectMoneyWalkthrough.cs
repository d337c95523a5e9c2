/*
 * Tempt strokes each note to the boy separately; Solve runs one stroke through all the notes and
 * ends at the boy.
 */
namespace Quovanel.Playtest;

public sealed class CollectMoneyWalkthrough : Walkthrough<GameLevel_CollectMoney>
{
    protected override void Tempt(Playtester player, GameLevel_CollectMoney level)
    {
        foreach (var note in level.m_controller.m_moneylist)
        {
            player.Stroke(0.5f, note.Position, level.m_controller.m_boyItem.Position);
            player.Wait(0.4f);
        }
    }

    protected override void Solve(Playtester player, GameLevel_CollectMoney level)
    {
        // There must be at least one note, since the stroke starts from the first.
        var notes = level.m_controller.m_moneylist.Select(note => note.Position).ToArray();
        player.Stroke(0.4f, notes[0], [.. notes[1..], level.m_controller.m_boyItem.Position]);
    }
}
