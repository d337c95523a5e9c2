/*
 * Ties a piece to the running level: it is registered while enabled, and hears of the game's start
 * through TriggerGameStartEvent. Its home is saved in two stages, the local values, scale and
 * angle at creation, and the world position at the start if m_saveTransformOnGameStart is set.
 * Disabling and enabling go to the whole of m_inputs, then to a hook for subclasses.
 */
namespace Morlo.NoggleNS;

/// <summary>A piece of a puzzle. It remembers its home, and switches its input components as one.</summary>
public class NQ_LevelItem : Component
{
    public readonly List<string> m_tags = [];
    public readonly List<NQ_ILevelItemInput> m_inputs = [];
    public NQ_ColorName.ColorName m_colorName;
    /// <summary>
    /// If this is false, the start does not fill m_defaultPosition, and ResetToDefaultTransform
    /// uses whatever was put there otherwise, or (0, 0).
    /// </summary>
    public bool m_saveTransformOnGameStart;
    public bool m_disableUpdateSlibing;

    /// <summary>In the world; known from the level's start.</summary>
    public Vector2 m_defaultPosition;
    public Vector2 m_defaultLocalPosition, m_defaultAnchorPosition, m_defaultScale;
    public float m_defaultRotation;

    public NQ_LevelItemInput? m_input => Node.Get<NQ_LevelItemInput>();

    public NQ_LevelItem_Renderer? m_levelItemRenderer => Node.Get<NQ_LevelItem_Renderer>();

    public bool m_isInputDisabled { get; private set; }

    public bool m_isStarted { get; private set; }

    public bool HasTag(string t) => m_tags.Contains(t);

    /// <summary>Spanned by the bottom-left and top-right corners only, like every box the level tests compare.</summary>
    public virtual Box GetWorldBounds() => GameUtility.GetBoundsInWorld(Node);

    public Vector2 GetCenterWorldPosition() => Node.Center;

    public virtual bool IsDragging() => m_inputs.Exists(static input => input.IsDragging());

    /// <summary>
    /// A repeated call returns at once, so an input that joins m_inputs while the item is disabled
    /// is not switched by calling this again. The flag changes last, so OnDisableInput still reads
    /// it as false.
    /// </summary>
    public virtual void DisableInput()
    {
        if (m_isInputDisabled)
            return;
        m_inputs.ForEach(static input => input.DisableInput());
        OnDisableInput();
        m_isInputDisabled = true;
    }

    public virtual void EnableInput()
    {
        if (!m_isInputDisabled)
            return;
        m_inputs.ForEach(static input => input.EnableInput());
        OnEnableInput();
        m_isInputDisabled = false;
    }

    public void TriggerGameStartEvent()
    {
        if (m_saveTransformOnGameStart)
            SaveDefaultTransform();
        OnGameStart();
        m_isStarted = true;
    }

    public void SaveDefaultLocalTransform()
    {
        (m_defaultScale, m_defaultRotation) = (Node.Scale, Node.Angle);
        (m_defaultLocalPosition, m_defaultAnchorPosition) = (Node.LocalPosition, Node.AnchoredPosition);
    }

    public void SaveDefaultTransform()
    {
        m_defaultPosition = Position;
        SaveDefaultLocalTransform();
    }

    public void ResetToDefaultTransform() =>
        (Position, Node.Scale, Node.Angle) = (m_defaultPosition, m_defaultScale, m_defaultRotation);

    protected virtual void OnGameStart() { }

    protected virtual void OnDisableInput() { }

    protected virtual void OnEnableInput() { }

    protected override void OnCreate() => SaveDefaultLocalTransform();

    protected override void OnEnable() => NoggleGameLevel.AddLevelItem(this);

    protected override void OnStart()
    {
        // An item that comes to life after the level has started must trigger its own start;
        // m_isStarted prevents a second one here.
        if (NoggleGameLevel.Instance.m_isStarted && !m_isStarted)
            TriggerGameStartEvent();
    }

    protected override void OnFrame() => UpdateSlibing();

    protected override void OnDisable() => NoggleGameLevel.RemoveLevelItem(this);

    void UpdateSlibing()
    {
        // Later siblings get a lower Z: index 3 gives -0.3. A Z set by hand is overwritten at the
        // next frame unless input or this update is disabled.
        if (!m_isInputDisabled && !m_disableUpdateSlibing)
            Node.Z = -Node.SiblingIndex / 10f;
    }
}
