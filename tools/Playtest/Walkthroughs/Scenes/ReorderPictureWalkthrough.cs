/*
 * Puts the cards into a given order and then taps the check button; the runs differ only in that
 * order.
 */
namespace Quovanel.Playtest;

public sealed class ReorderPictureWalkthrough : Walkthrough<GameLevel_ReorderPicture>
{
    protected override void Tempt(Playtester player, GameLevel_ReorderPicture level) =>
        Arrange(player, level, byLengthOfScarf: true);

    protected override void Solve(Playtester player, GameLevel_ReorderPicture level) =>
        Arrange(player, level, byLengthOfScarf: false);

    static void Arrange(Playtester player, GameLevel_ReorderPicture level, bool byLengthOfScarf)
    {
        // Each entry is the m_order wanted in that slot, so 5 in front puts the last card first.
        int[] story = byLengthOfScarf ? [5, 0, 4, 1, 3, 2] : [0, 1, 2, 3, 4, 5];
        var cards = level.m_controller.m_pictures;
        foreach (var (slot, order) in story.Index())
        {
            // A card already in place is not dragged.
            if (cards[slot].m_order != order)
                player.Drag(cards.Single(card => card.m_order == order), cards[slot]);
            player.Wait(0.2f);
        }

        player.Tap(level.m_controller.m_checkButton);
    }
}
