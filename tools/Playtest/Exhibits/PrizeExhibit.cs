/*
 * Sets out a gift and a chest button over one shared list of prizes. The constructor fills Loot
 * first, then builds the loot box manager from it; OpenLottery and OpenLootBox tap the buttons as
 * a player would and return what appeared.
 */
namespace Quovanel.Playtest;

/// <summary>A stage with two buttons: the gift opens the lottery, and the chest a loot box.</summary>
public sealed class PrizeExhibit : Exhibit
{
    public PrizeExhibit(Setup? setup = null) : base(setup)
    {
        var canvas = Root.ScreenCanvas("Fair");
        Backdrop(canvas, Places.Stage);
        SceneUIManager.Build(Root, LotteryPanel.Template);
        (Picture Icon, int Count)[] prizes = [(Cast.Key, 3), (Cast.Coin, 250), (Cast.Gem, 2), (Cast.Heart, 5), (Cast.Star, 10)];
        foreach (var (icon, count) in prizes)
            Loot.Add(new LootBoxItem { gameitem = new GameItem { m_name = icon.Name }, count = count });
        // Zip pairs items and icons by position, which works because Loot was filled in the order
        // of prizes. With a single definition, the box's contents come from Loot.
        var boxes = Root.Group("Loot").Add(new LootBoxManager
        {
            m_gameItemIcons = [.. Loot.Zip(prizes, (item, prize) => new LootBoxManager.GameItemIcon(item.gameitem, prize.Icon))],
            m_lootBoxDefs = [new LootBoxDataContaniner(new LootBoxDef(Loot))],
        });
        canvas.Button(Palette.White).Sized(300, 310).At(-200, -300).WithIcon(Icons.Gift)
            .OnClick(() => SceneUIManager.Open<LotteryPanel>());
        canvas.Button(Palette.White).Sized(300, 310).At(200, -300).WithIcon(Cast.Chest)
            .OnClick(() => boxes.CreateRandomLootBox(50));
        Unveil();
    }

    /// <summary>What the one box holds.</summary>
    public List<LootBoxItem> Loot { get; } = [];

    public LotteryPanel OpenLottery()
    {
        Player.Tap("gift");
        return Player.WaitForPanel<LotteryPanel>();
    }

    /// <summary>
    /// Returns once the box exists, without waiting for its dealing to finish; callers watch
    /// m_isCompleted for that.
    /// </summary>
    public LootBox OpenLootBox()
    {
        Player.Tap("chest");
        return Player.Find<LootBox>();
    }
}
