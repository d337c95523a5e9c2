namespace Morlo.UINS.MoreGameNS;

/// <summary>The hub of the games beside the puzzles.</summary>
public sealed class MoreGamePanel : UIPanel
{
    /// <summary>The list of sliding-tile boards. While it is active, it alone takes presses.</summary>
    public required Node m_klotskiView;
    public required List<MoreGame_Item> m_gameItems;

    /// <summary>The hub's own card, which the board list hides while it is shown.</summary>
    public required Node m_mainMenuCanvas;
    public required Button m_backButton;

    public static Template<MoreGamePanel> Template { get; } = new(MoreGameLook.Build);

    public static void ShowInActiveScene(bool withBoardList) =>
        SceneUIManager.GetActive()!.GetOrCreatePanel<MoreGamePanel>()!.Show(withBoardList);

    public void Show(bool defaultForKlotskiLevelSelectionView)
    {
        Open();
        m_klotskiView.SetActive(defaultForKlotskiLevelSelectionView);
    }

    public bool CanHandleItemClick() => !m_klotskiView.IsActive;

    public void OnClick(MoreGame_Item item)
    {
        if (CanHandleItemClick() && item.m_gameName == MoreGame_GameName.GameName.Klotski)
            m_klotskiView.Show();
    }

    public override void OnBackKeyClick()
    {
        if (CanHandleItemClick())
            Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_backButton.Clicked += () => Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(UpdateViewsCoroutine());
    }

    IEnumerable<Wait> UpdateViewsCoroutine()
    {
        yield return Wait.Frame;
        foreach (var item in m_gameItems)
            item.UpdateView();
    }
}
