namespace Morlo;

/// <summary>A chest that deals its cards onto a board, one by one and on game time. It grants nothing.</summary>
public sealed class LootBox : Component
{
    public const string k_jumpOutName = "BoxJumpOut";

    /// <summary>How large a card hangs in the air, and how large the board ends up.</summary>
    public const float k_showScale = 1.3f;

    public required ITemplate<OnBoardCard> m_onBoardCardPrefab;
    public required ITemplate<JumpingCard> m_jumpingCardPrefab;
    public required Animator m_animator;
    public required Node m_jumpingCardJumpSourceTransform, m_boxRootTransform, m_contentRootTransform, m_onBoardCardRootTransform;

    /// <summary>Its children are the cells, one for each item in turn.</summary>
    public required GridLayout m_gridLayoutGroup;

    /// <summary>It carries a button.</summary>
    public required Image m_backgroundImage;

    public required Node m_closeHint;

    LootBoxDef? m_lootBoxDef;
    int m_currentCardIndex;

    public static Template<LootBox> Template { get; } = new(LootBoxLook.Build);

    public bool m_isCompleted { get; private set; }

    List<LootBoxItem> Items => m_lootBoxDef!.m_gameItems;

    public void SetLootBoxData(LootBoxDef def) => LootBoxManager.Instance.FillIcons(m_lootBoxDef = def);

    public void Open()
    {
        if (m_lootBoxDef == null)
            SetLootBoxData(LootBoxManager.Instance.GetRandom());
        m_currentCardIndex = 0;
        Run(OpenCoroutine());
    }

    public void OnBoxOpened() => Proceed();

    public void OnBackgroundClick()
    {
        if (m_isCompleted)
            Node.Destroy();
    }

    protected override void OnStart()
    {
        m_boxRootTransform.Hide();
        m_backgroundImage.Node.Get<Button>()!.Clicked += OnBackgroundClick;
    }

    void Proceed() => Run(m_currentCardIndex < Items.Count ? CardCoroutine() : FinishCoroutine());

    // An item that the board has no cell for is passed over: the screen can only be closed once all are dealt.
    void OnJumpingCardCompleted(JumpingCard jumper)
    {
        if (m_gridLayoutGroup.Node.Children.ElementAtOrDefault(Items.IndexOf(jumper.m_item)) is { } cell)
        {
            var card = m_onBoardCardPrefab.Copy(m_onBoardCardRootTransform);
            card.Position = jumper.m_rootTransform.Position;
            card.Init(jumper.m_item);
            card.MoveToPosition(cell.Position, k_showScale);
        }

        Proceed();
    }

    IEnumerable<Wait> OpenCoroutine()
    {
        m_backgroundImage.Tinted(Color.White.WithAlpha(0)).TintTo(Color.White, 0.1f);
        yield return Wait.Seconds(0.1f);
        m_boxRootTransform.Show();
        m_animator.Enabled = true;
        m_animator.Play(k_jumpOutName);
    }

    IEnumerable<Wait> CardCoroutine()
    {
        yield return Wait.Frame;
        var card = m_jumpingCardPrefab.Copy(m_contentRootTransform);
        card.Position = m_jumpingCardJumpSourceTransform.Position;
        card.m_onJumpCompletedEvent += OnJumpingCardCompleted;
        card.Init(Items[m_currentCardIndex++]);
        card.Play();
    }

    IEnumerable<Wait> FinishCoroutine()
    {
        m_isCompleted = true;
        yield return Wait.Seconds(0.8f);
        m_onBoardCardRootTransform.ScaleTo(k_showScale, 0.5f);
        m_animator.Enabled = false;
        m_boxRootTransform.ScaleTo(0.6f, 0.5f);
        m_boxRootTransform.SlideTo(m_boxRootTransform.AnchoredPosition - new Vector2(0, 300), 0.5f);
        m_closeHint.FadeTo(1, 0.5f);
    }
}
