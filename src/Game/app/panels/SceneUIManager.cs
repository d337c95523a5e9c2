namespace Morlo;

/// <summary>Makes a scene's panels on demand, as children of its own node, and destroys each when it has closed.</summary>
public class SceneUIManager : Component
{
    static readonly List<SceneUIManager> s_activeManager = [];

    public List<ITemplate<UIPanel>> m_panelPrefabList = [];

    /// <summary>How far a new panel sorts above the top one.</summary>
    public int m_defaultUILayer = 50;

    public static SceneUIManager Build(Node root, params ITemplate<UIPanel>[] templates) =>
        root.Group("Panels").Add(new SceneUIManager { m_panelPrefabList = [.. templates] });

    public static SceneUIManager? GetActive() =>
        s_activeManager is [var only] ? only : s_activeManager.Find(static manager => manager.Node.Scene == Scenes.Active);

    /// <summary>Opens the current scene's panel of a kind. The scene must have a template for it.</summary>
    /// <param name="prepare">Runs just before the panel opens.</param>
    public static T Open<T>(Action<T>? prepare = null) where T : UIPanel
    {
        var panel = GetActive()?.GetOrCreatePanel<T>()
            ?? throw new InvalidOperationException($"The scene {Scenes.Active.Name} has no {typeof(T).Name}");
        prepare?.Invoke(panel);
        panel.Open();
        return panel;
    }

    public T? GetActivePanel<T>() where T : UIPanel
    {
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Get<T>() is { } panel)
                return panel;
        return null;
    }

    public T? GetOrCreatePanel<T>() where T : UIPanel
    {
        var panel = GetActivePanel<T>() ?? Create<T>();
        if (panel == null || panel.IsOpenOrOpening())
            return panel;
        var top = s_topOpenPanel;
        (panel.m_canvas.Layer, panel.m_canvas.Order) = (SortingLayer.UI, (top?.m_canvas.Order ?? 0) + m_defaultUILayer);
        return panel;
    }

    static UIPanel? s_topOpenPanel => UIPanel.s_activePanelList.FindLast(static panel => panel.IsOpenOrOpening());

    protected override void OnEnable() => s_activeManager.Add(this);

    protected override void OnDisable() => s_activeManager.Remove(this);

    T? Create<T>() where T : UIPanel
    {
        var panel = m_panelPrefabList.OfType<ITemplate<T>>().FirstOrDefault()?.Copy(Node, active: false);
        panel?.m_onCloseCompleteEvent += closed => Run(DestroyCoroutine(closed));
        return panel;
    }

    // Opening a panel that is closing completes the close first, and such a panel must live on.
    static IEnumerable<Wait> DestroyCoroutine(UIPanel panel)
    {
        yield return Wait.EndOfFrame;
        if (panel.m_state == UIPanel.State.Closed)
            panel.Node.Destroy();
    }
}
