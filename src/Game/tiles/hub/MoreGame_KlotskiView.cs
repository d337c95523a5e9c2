/*
 * Lays out one item for each level in unlock order and runs the page as a coroutine that lasts as
 * long as the page is open. Enabling the node starts it: it refreshes the items, hides the hub's
 * menu and waits for the back button. It then shows the menu again and switches its own node off,
 * so the next enabling starts afresh. Choosing a board leaves by another way, through a scene
 * restart.
 */
using Morlo.KlotskiNS;

namespace Morlo.UINS.MoreGameNS.KlotskiViewNS;

/// <summary>The list of boards: a page that covers the hub while its node is active.</summary>
public sealed class MoreGame_KlotskiView : Component
{
    /// <summary>The list springs up from this far below its place.</summary>
    const float EntryDrop = 200;

    public required List<MoreGame_KlotskiView_Item> m_items;
    public required Button m_backButton;
    public required ScrollView m_scrollRect;

    bool m_backRequest;

    MoreGamePanel m_gamePanel => Node.GetAbove<MoreGamePanel>()!;

    public static MoreGame_KlotskiView Build(Node panel)
    {
        var page = panel.Group("Boards").Filling().Hidden();
        page.Picture(TileArt.Table).Filling().Solid();
        var safe = page.Group("Safe area").Filling().With(new SafeArea());
        var view = safe.Group("View").Filling(0, 0, 0, 200).With(new Mask());
        var content = view.Group("Content").Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(1080, 1580);
        PanelFrame.Ribbon(safe.Group("Title").Anchored(0.5f, 1).At(0, -104), "Klotski_Name", 580, Palette.Purple);
        // Two columns, 500 apart: places 0, 1 and 2 land at (-250, -275), (250, -275) and (-250,
        // -791). A fourth row would start at -1823, beyond the content's height of 1580.
        var boards = KlotskiLevelManager.s_levelUnlockOrderList.Select((name, place) =>
            MoreGame_KlotskiView_Item.Build(content, name).Anchored(0.5f, 1).At(place % 2 * 500 - 250, -275 - place / 2 * 516));
        return page.Add(new MoreGame_KlotskiView
        {
            m_items = [.. boards],
            m_scrollRect = view.Add(new ScrollView { Content = content }),
            m_backButton = safe.Button(Palette.White).Anchored(0, 1).At(80, -110).WithIcon(Icons.Back),
        });
    }

    public static void OnItemClick(MoreGame_KlotskiView_Item item)
    {
        // Set before the restart, because the scene reads the level from the context while it is
        // built.
        KlotskiContext.levelName = item.m_levelName;
        Klotski.RestartCurrentScene();
    }

    protected override void OnCreate() => m_backButton.Clicked += OnBackClick;

    protected override void OnEnable() => Run(UpdateCoroutine());

    void OnBackClick() => m_backRequest = true;

    IEnumerable<Wait> UpdateCoroutine()
    {
        m_scrollRect.Content.At(0, -EntryDrop);
        m_items.ForEach(static item => item.UpdateView());
        yield return Wait.Frame;
        m_gamePanel.m_mainMenuCanvas.Hide();
        // Clears any click made before this point, which would otherwise close the page at once.
        m_backRequest = false;
        yield return Wait.Until(() => m_backRequest);
        m_gamePanel.m_mainMenuCanvas.Show();
        Node.SetActive(false);
    }
}
