/*
 * Both plays first drop three coins into the bank; the temptation then guesses fixed numbers,
 * while the solution breaks the bank and counts what is inside.
 */
namespace Quovanel.Playtest;

public sealed class HowManyCoinInPiggyBankWalkthrough : Walkthrough<GameLevel_HowManyCoinInPiggyBank>
{
    protected override void Tempt(Playtester player, GameLevel_HowManyCoinInPiggyBank level)
    {
        DropCoins(player, level);
        player.Answer(level.m_input, 3);
        player.Answer(level.m_input, 12);
    }

    protected override void Solve(Playtester player, GameLevel_HowManyCoinInPiggyBank level)
    {
        DropCoins(player, level);
        player.TapQuickly(level.m_piggyBank, 3);
        // Lets the break play out before its pieces are counted.
        player.Wait(1);
        // Only direct children named exactly "coin" count, so the answer follows the level rather
        // than a fixed number.
        player.Answer(level.m_input, level.m_breakAnimation.Node.Children.Count(piece => piece.Name == "coin"));
    }

    static void DropCoins(Playtester player, GameLevel_HowManyCoinInPiggyBank level)
    {
        // The coin is looked up again on each pass, because the previous one has already been
        // dragged to the bank.
        for (var i = 0; i < 3; i++)
            player.Drag(player.Tagged("Coin"), level.m_piggyBankDropEntry);
    }
}
