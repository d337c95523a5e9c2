namespace Morlo;

/// <summary>Keys that burst from a point and fly to the counter, on real time. They count when the last has landed.</summary>
public sealed class KeyCollectEffect : Component
{
    const string k_spawnState = "Spawn";
    const int k_slotCount = 10;
    const float k_flightSeconds = 0.8f;

    /// <summary>While it is not empty, reward panels refuse to close.</summary>
    public static readonly List<KeyCollectEffect> s_currentPlayingEffectList = [];

    public required Animator m_animator;
    public required Node m_sourceRoot;
    public required SortingGroup m_sortingGroup;

    /// <summary>Each slot's first child is one key.</summary>
    public required Node[] m_items;

    readonly Queue<Node> m_waitingKeys = [];
    int m_keysInFlight;
    Vector2 m_targetPos;
    int m_rewardCount;
    bool m_onlyEffect;

    /// <summary>All keys have landed, and are about to be credited.</summary>
    public event Action<KeyCollectEffect>? m_onEffectCompletedEvent;

    public static Template<KeyCollectEffect> Template { get; } = new(Build);

    public static bool IsAnyPlaying => s_currentPlayingEffectList.Count > 0;

    public bool m_isPlaying { get; private set; }

    /// <summary>How a reward panel pays: from a world point to the key counter, above every panel.</summary>
    public static KeyCollectEffect Fly(UIPanel panel, Vector2 from, int rewardCount, bool onlyEffect = false)
    {
        var effect = Template.Copy(Scenes.Active.Root);
        effect.m_sortingGroup.Order = panel.m_canvas.Order + 1;
        var target = KeyQuantityView.LastKeyUI?.m_flyTargetTransform.Position ?? Screen.View.Max;
        effect.PlayCollectEffect(from, target, rewardCount, onlyEffect);
        return effect;
    }

    public void PlayCollectEffect(Vector2 start, Vector2 target, int rewardCount, bool onlyEffect)
    {
        (m_isPlaying, m_targetPos, m_rewardCount, m_onlyEffect) = (true, target, rewardCount, onlyEffect);
        foreach (var (index, slot) in m_items.Index())
        {
            slot.Children[0].SetActive(index < rewardCount);
            if (index < rewardCount)
                m_waitingKeys.Enqueue(slot.Children[0]);
        }

        // The effect is drawn for a view ten units high.
        m_sourceRoot.Scaled(Screen.View.Height / 10).Hidden().Position = start;
        Run(CollectCoroutine());
    }

    /// <summary>The animation's signal that one more key is ready to leave.</summary>
    public void OnItemSpawnFinish()
    {
        if (!m_waitingKeys.TryDequeue(out var key))
            return;
        m_keysInFlight++;
        key.ScaleTo(0.55f, k_flightSeconds).OnRealTime();
        key.MoveTo(m_targetPos, k_flightSeconds).OnRealTime().Then(() => Land(key));
    }

    public void SetSortingLayer(SortingLayer layer) => (m_sortingGroup.Layer, m_sortingGroup.Order) = (layer, (int)layer);

    protected override void OnEnable() => s_currentPlayingEffectList.Add(this);

    protected override void OnDisable() => s_currentPlayingEffectList.Remove(this);

    // A check-in is marked as taken before its keys land, so closing the window must not leave them in the air.
    protected override void OnAppQuit()
    {
        if (!m_isPlaying)
            return;
        Credit();
        GameResourceHelper.GetPlayerDataSave().Save();
    }

    static KeyCollectEffect Build(Node node)
    {
        var source = node.Group("Keys").Hidden();
        var spawn = new Clip(1.05f).Eased(Ease.OutBack);
        var effect = node.Add(new KeyCollectEffect
        {
            m_sourceRoot = source,
            m_items = [.. Enumerable.Range(0, k_slotCount).Select(_ => source.Group("Slot"))],
            m_animator = source.Add(new Animator { IsRealTime = true }.State(k_spawnState, spawn)),
            m_sortingGroup = node.Add(new SortingGroup { Layer = SortingLayer.Overlay }),
        });
        foreach (var (index, slot) in effect.m_items.Index())
        {
            // Set out like a sunflower's seeds, any number of keys makes an even heap.
            var place = new Vector2(0, 0.36f * MathF.Sqrt(index + 0.6f)).Rotated(137.5f * index);
            var (appears, settles) = (0.03f * index, 0.03f * index + 0.3f);
            slot.Picture(Cast.Key).Height(0.62f);
            spawn.Move(slot, (appears, 0, 0), (settles, place.X, place.Y)).Scale(slot, (appears, 0), (settles, 1))
                .Event(0.4f + 0.07f * index, effect.OnItemSpawnFinish);
        }
        return effect;
    }

    void Land(Node key)
    {
        m_keysInFlight--;
        key.Hide();
        Sounds.Key.Play();
        KeyQuantityView.LastKeyUI?.m_flyTargetTransform.Punch(0.25f, 0.2f).OnRealTime();
    }

    IEnumerable<Wait> CollectCoroutine()
    {
        yield return Wait.Frame;
        m_sourceRoot.Show();
        yield return m_animator.Play(k_spawnState);
        yield return Wait.While(() => m_keysInFlight > 0);
        m_onEffectCompletedEvent?.Invoke(this);
        Credit();
    }

    void Credit()
    {
        if (KeyQuantityView.LastKeyUI is { } counter)
            counter.AddCount(m_rewardCount, m_sortingGroup.Order + 1, m_onlyEffect);
        else if (m_rewardCount > 0 && !m_onlyEffect)
            Player.Instance.m_keyGameItem.AddCountAndNotify(m_rewardCount);
        m_isPlaying = false;
        Node.Destroy();
    }
}
