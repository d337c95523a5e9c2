/*
 * Builds the node tree of the check-in panel and hands its parts to a new CheckInPanel. Both kinds
 * of day go through Day, which makes the card, labels, tick and animation they share; OrdinaryDay
 * and LastDay then place the result and add the key pictures. The views are listed in the order of
 * the cycle, six ordinary days and then the last, so that a view's place in the array equals its
 * m_dayIndex.
 */
using Morlo.ADNS;

namespace Morlo.CheckInNS;

/// <summary>What stands where on the <see cref="CheckInPanel"/>: two rows of three days above a wide seventh.</summary>
static class CheckInLook
{
    const int KeysOnTheLastDay = 5;

    static readonly int[] s_keysOnOtherDays = [1, 1, 2, 2, 3, 3];

    public static CheckInPanel Build(Node node)
    {
        var frame = PanelFrame.Card(node, "CheckIn_Title", 920, 1300, Palette.Green);
        var get = frame.Body.Button(Palette.Green).Sized(390, 150).At(-205, -505).Named("Get");
        get.With(new CheckInGetButton
        {
            m_button = get,
            m_textGet = get.Face.Words("CheckIn_Get", 60).Filling(16),
            m_textTime = get.Face.Text("", 58).Filling(16).Hidden(),
        });

        // It lies exactly over the map's own counter, which the scrim dims.
        var corner = node.Group("Safe area").Filling().With(new SafeArea());
        var keys = KeyQuantityView.Build(corner, hasPlusIcon: false)
            .Anchored(1, 1).Pivoted(1, 1).At(-24, SafeArea.IsNotchScreen() ? 0 : -24);
        return node.Add(new CheckInPanel
        {
            m_rewardViews =
                [.. s_keysOnOtherDays.Select((count, day) => OrdinaryDay(frame.Body, day, count)), LastDay(frame.Body)],
            m_getButton = get,
            m_rewardVideoButton = RewardVideoButton.Build(frame.Body, CheckInPanel.k_adPage, rewardCount: 2, 390, 150)
                .At(205, -505),
            m_closeButton = frame.AddCloseButton(),
            m_keyQuantityView = keys,
        });
    }

    static RewardView OrdinaryDay(Node body, int day, int count)
    {
        // Three columns stand 274 apart around the middle, and rows go down by 316. Day 4 has
        // column 4 % 3 = 1 and row 4 / 3 = 1, which puts it at (0, 69). The row relies on
        // whole-number division.
        var view = Day(body, day, count, width: 252).At((day % 3 - 1) * 274, 385 - day / 3 * 316);
        // Spreads the keys 48 apart around the middle: three stand at -48, 0 and 48, two at -24
        // and 24. The 2f keeps the half that a whole-number division would drop.
        for (var key = 0; key < count; key++)
            view.m_iconImage.Picture(Cast.Key).Height(104).At((key - (count - 1) / 2f) * 48, 0);
        return view;
    }

    static RewardView LastDay(Node body)
    {
        // The length of the other days' array is also the next free zero-based index, here 6.
        var view = Day(body, s_keysOnOtherDays.Length, KeysOnTheLastDay, width: 800).At(0, -247);
        view.m_backgroundImage.Picture(Cast.Chest["full"]).Height(200).At(-270, -30);
        view.m_backgroundImage.Picture(Cast.Pig["cheer"]).Height(160).At(270, -44);
        // The 2 below is the middle index of five keys, so it has to change along with
        // KeysOnTheLastDay.
        for (var key = 0; key < KeysOnTheLastDay; key++)
            view.m_iconImage.Picture(Cast.Key).Height(104).At((key - 2) * 48, 0);
        return view;
    }

    static RewardView Day(Node body, int day, int count, float width)
    {
        var node = body.Group($"Day {day + 1}").Sized(width, 294);
        var card = node.Card(Palette.White).Filling();
        // The bounce is given in units and divided by the width, so that narrow and wide cards
        // swell by the same amount: 30 units are a scale of about 1.12 at a width of 252 and about
        // 1.04 at 800.
        var bounce = new Clip(0.45f).Scale(node, (0, 1), (0.14f, 1 + 30 / width), (0.3f, 1 - 8 / width), (0.45f, 1));
        return node.Add(new RewardView
        {
            m_dayIndex = day,
            m_rewardCount = count,
            m_backgroundImage = card,
            m_dayLabel = node.Text("", 42).Sized(216, 64).At(0, 100),
            m_iconImage = node.Group("Keys").At(0, 4),
            m_countLabel = node.Text("", 50).Sized(216, 70).At(0, -96),
            m_checkedGameObject = node.Picture(Icons.MarkRight).Height(140).At(0, 4),
            m_animator = node.Add(new Animator { IsRealTime = true }.State("Idle").State(RewardView.k_inState, bounce)),
        });
    }
}
