/*
 * Walks through the exhibits one after another and takes named shots of each at chosen moments.
 * Each method launches its own exhibit, plays it through its Playtester and disposes it on
 * leaving, so no method depends on what an earlier one did in the game.
 */
namespace Quovanel.Playtest;

public sealed class ExhibitsTour : Tour
{
    protected override void Walk()
    {
        Paging();
        Aiming();
        Widgets();
        Sorting();
        Map();
        Prizes();
    }

    void Paging()
    {
        using var exhibit = new PagingExhibit(Setup);
        exhibit.Drag(-0.3f, 0.15f);
        Shoot(exhibit.Player, "paging");
        // There is no LetGo after the carry, so the shot catches the page with the button still
        // down.
        exhibit.Player.Grab(new Vector2(2, 0));
        exhibit.Player.Carry(Vector2.Zero);
        Shoot(exhibit.Player, "paging-dragged");
    }

    void Aiming()
    {
        using var exhibit = new AimingExhibit(setup: Setup);
        // The grab starts on the ball at the origin, and the button stays down so that the aim is
        // still live in the shot.
        exhibit.Player.Grab(Vector2.Zero);
        exhibit.Player.Carry(new Vector2(-1, -1.15f));
        Shoot(exhibit.Player, "aiming");
    }

    void Widgets()
    {
        using var exhibit = new WidgetExhibit(Setup);
        var player = exhibit.Player;
        player.Wait(3);
        player.TapQuickly(player.Find("plus"), 2);
        Shoot(player, "widgets");
        player.Tap("map");
        player.WaitForPanel<LevelListPanel>();
        Shoot(player, "level-list");
    }

    void Sorting()
    {
        using var exhibit = new SortingExhibit(Setup);
        Shoot(exhibit.Player, "sorting-and-mask");
    }

    void Map()
    {
        using var exhibit = new MapExhibit(Setup);
        Shoot(exhibit.Player, "drawer-closed");
        exhibit.TapHandle();
        Shoot(exhibit.Player, "drawer-open");
        exhibit.Preview(3);
        Shoot(exhibit.Player, "level-preview");
    }

    void Prizes()
    {
        using var exhibit = new PrizeExhibit(Setup);
        var player = exhibit.Player;
        var lottery = exhibit.OpenLottery();
        Shoot(player, "lottery");
        player.Tap("Lottery_Draw");
        // The two waits put the shots 0.9 and 2.95 seconds after Tap returns, so changing the
        // first also shifts the second.
        player.Wait(0.9f);
        Shoot(player, "lottery-rolling");
        player.Wait(2.05f);
        Shoot(player, "lottery-drawn");
        // The chest is tapped next, and Tap throws if something still covers it.
        player.WaitUntil(() => !lottery.Exists());

        var box = exhibit.OpenLootBox();
        player.Wait(0.7f);
        Shoot(player, "loot-box");
        player.Wait(2.95f);
        Shoot(player, "loot-box-dealing");
        player.WaitUntil(() => box.m_isCompleted);
        player.Wait(1.5f);
        Shoot(player, "loot-box-dealt");
    }
}
