/*
 * Checks the two prize windows that a PrizeExhibit opens: the lottery, which rolls numbers and
 * reports one, and the loot box, which deals cards onto a grid. The tests follow them from
 * outside, through the draw event, a callback on each step of the Tester, and the places where the
 * cards come to rest.
 */
using Morlo;
using Quovanel.Playtest;

namespace Quovanel.Tests.Game;

public sealed class PrizeTests : IDisposable
{
    readonly PrizeExhibit exhibit = new();

    Playtester Tester => exhibit.Player;

    public void Dispose() => exhibit.Dispose();

    [Theory]
    [InlineData(false, "+")]
    [InlineData(true, "X")]
    public void A_draw_rolls_every_number_reports_the_last_and_closes_even_in_a_pause(bool multiplies, string prefix)
    {
        // Stands for the pause: the draw has to run and close without game time moving.
        Clock.Scale = 0;
        var panel = exhibit.OpenLottery();
        var animation = panel.Node.Get<LotteryAnimation>()!;
        var (label, lights) = (animation.m_randomNumber.m_countLabel, Tester.Find<LotteryLights>());
        animation.m_randomNumber.m_addOrMultiple = multiplies;
        // The list starts with the text before the draw, the question mark, and then grows only
        // when the label changes.
        var (shown, drawn, shining) = (new List<string> { label.Text }, new List<string>(), new List<int>());
        animation.m_onDrawWithNumberEvent += (_, number) => drawn.Add($"{prefix}{number}");
        Tester.Stepped += () =>
        {
            shining.Add(lights.GetOnCount());
            if (label.Text != shown[^1])
                shown.Add(label.Text);
        };

        Tester.TapQuickly(Tester.Find("Lottery_Draw"), 2);
        // No result may come in the first three seconds; then the panel has 0.7 seconds to report
        // and go.
        Assert.False(Tester.Sees(() => drawn.Count > 0, within: 3));
        Assert.True(Tester.Sees(() => !panel.Exists(), within: 0.7f));
        Assert.Equal("?", shown[0]);
        // The eight texts after the question mark must be the numbers 2 to 9, each once and in any
        // order.
        Assert.Equal(Enumerable.Range(2, 8).Select(number => $"{prefix}{number}"), shown[1..9].Order());
        // The draw button was tapped twice, yet one number is reported, and it is the one left on
        // the label.
        Assert.Equal([shown[^1]], drawn);
        Assert.Equal(4, shining.Max());
        Assert.InRange(shining.Average(), 3, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_declined_lottery_closes_without_a_draw(bool isFast)
    {
        var panel = exhibit.OpenLottery();
        panel.Node.Get<LotteryAnimation>()!.m_onDrawWithNumberEvent += (_, _) => Assert.Fail("it drew");
        if (isFast)
            panel.SetFastClose();
        Tester.TapQuickly(Tester.Find("Close"), 1);
        Tester.Step(2);
        // A fast close is over within two steps, while the normal one is still on screen then and
        // needs up to 0.3 seconds.
        Assert.Equal(!isFast, panel.Exists());
        Assert.True(Tester.Sees(() => !panel.Exists(), within: 0.3f));
    }

    /// <param name="items">The box's contents, as places among the five prizes.</param>
    /// <param name="cells">Where the cards end up.</param>
    [Theory]
    [InlineData("01234", "01234")]
    [InlineData("3", "0")]
    [InlineData("212", "010")]
    [InlineData("0000004", "000000")]
    [InlineData("", "")]
    public void A_loot_box_deals_its_cards_into_their_cells_and_only_then_closes(string items, string cells)
    {
        // The copy has to be made before Clear, since the prizes are picked from the very list
        // that is emptied and refilled.
        var contents = items.Select(digit => exhibit.Loot[digit - '0']).ToList();
        exhibit.Loot.Clear();
        exhibit.Loot.AddRange(contents);
        var box = exhibit.OpenLootBox();
        // Ends while cards are still being dealt, after 3 seconds for three items, so the tap must
        // not close the box.
        Tester.Wait(0.3f + 0.9f * items.Length);
        Tester.Tap(Screen.View.Center);
        Assert.True(box.Exists());

        Tester.WaitUntil(() => box.m_isCompleted);
        Tester.Wait(1.5f);
        var cards = box.Node.GetAllBelow<LootCard>();
        var board = box.m_gridLayoutGroup.Node.Children.ToList();
        // Equal prizes share a cell: 212 ends up in cells 0, 1, 0. A card that lies in no cell
        // yields -1 and spoils the string.
        var places = cards.Select(card => board.FindIndex(cell => Vector2.Distance(cell.Position, card.Position) < 0.01f));
        Assert.Equal(cells, string.Concat(places));
        // Only as many items as expected cells are compared, because of seven items only six are
        // dealt.
        Assert.Equal(
            contents.Take(cells.Length).Select(item => (item.gameitem.m_name, $"x{item.count}")),
            cards.Select(card => (card.m_iconRenderer.Picture!.Name, card.m_countLabel.Text)));
        Tester.Tap(Screen.View.Center);
        Assert.False(box.Exists());
    }
}
