/*
 * Ties a chosen level to its preview, its title and its play buttons. SetLevelItem must come
 * before a play click can start anything. On opening, the buttons stay shrunk while the preview is
 * scrolled into place, and they grow once the opening is complete. Playing hands the level's name
 * to LevelSelectionManager; the golden aim button first takes its price in keys.
 */
using Morlo.LevelNS;

namespace Morlo;

/// <summary>Shows a glimpse of a level, and offers to play it. It belongs on the map.</summary>
public sealed class LevelPreviewPanel : UIPanel
{
    public const int k_goldenAimPrice = 50;

    public required Button m_playButton, m_backgroundButton, m_playWithGoldenAimButton;
    public required ScrollView m_scrollRect;
    public required Label m_levelIndexText;

    /// <summary>Keeps the play buttons away in "Default", and brings them on in "Show".</summary>
    public required Animator m_buttonAnimator;

    public LevelPreview? m_levelPreview;

    /// <summary>
    /// Null until SetLevelItem. Until then a plain play click only closes the panel, and a golden
    /// aim click does nothing.
    /// </summary>
    LevelItemData? m_levelItem;

    public static Template<LevelPreviewPanel> Template { get; } = new(LevelPreviewLook.Build);

    public void SetLevelItem(LevelItemData level)
    {
        m_levelItem = level;
        m_levelPreview?.ShowLevel(level.levelObject);
        // The index counts from 0, so index 0 is shown as level 1.
        m_levelIndexText.TextSource = () => Localization.Get("Preview_Level").Replace("{0}", $"{level.levelName.index + 1}");
    }

    public void OnPlayClick()
    {
        Close();
        if (m_levelItem != null)
            LevelSelectionManager.Instance.StartLevel(m_levelItem.levelName);
    }

    public void OnPlayWithGoldenAimClick()
    {
        var keys = Player.Instance.m_keyGameItem;
        // With 49 keys nothing is taken or started; exactly 50 are enough and leave 0.
        if (m_levelItem == null || keys.GetCount() < k_goldenAimPrice)
            return;
        keys.AddCountAndNotify(-k_goldenAimPrice);
        LevelSelectionManager.Instance.StartLevel(m_levelItem.levelName);
    }

    public void OnAdVideoPlayCompleted(bool completed)
    {
        if (completed)
            OnPlayClick();
    }

    public void OnBackgroundClick() => Close();

    public override void OnBackKeyClick() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        m_playButton.Clicked += OnPlayClick;
        m_backgroundButton.Clicked += OnBackgroundClick;
        m_playWithGoldenAimButton.Clicked += OnPlayWithGoldenAimClick;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // "Show" leaves the buttons at full size, so each enabling puts them back to hidden.
        m_buttonAnimator.Play("Default", 1);
    }

    protected override void OnOpenStart() => Run(FocusCoroutine());

    protected override void OnOpenCompleted() => m_buttonAnimator.Play("Show");

    protected override void OnClose() => m_levelPreview?.Fadeout();

    IEnumerable<Wait> FocusCoroutine()
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;
        m_levelPreview?.FocusScroller(m_scrollRect);
    }
}
