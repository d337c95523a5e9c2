/*
 * Holds the level that a button shows and answers clicks on it. SetLevel and UpdateUI lead to
 * OnUpdateUI, where a subclass draws the state. A click on an unlocked level plays a sound, shakes
 * the button and starts the level through LevelSelectionUIManager; a locked or empty button
 * ignores it.
 */
using AudioNS;
using Morlo.LevelNS;

namespace Morlo;

/// <summary>A level's button on the map.</summary>
public abstract class WorldLevelItemUI : WorldItemUI, IClickHandler
{
    const float k_shakeSeconds = 0.25f, k_shakeStrength = 0.23f, k_shakeRandomness = 90;
    const int k_shakeVibrato = 10;

    public GameLevelType.Type m_levelType;

    Tween? m_buttonTweener;

    public LevelItemData? m_levelItem { get; private set; }

    public bool m_isSelected { get; private set; }

    /// <summary>-1 without a level.</summary>
    public int m_mainLevelIndex => m_levelItem?.levelName.index ?? -1;

    protected bool IsUnlocked => m_levelItem is { status.isUnlock: true };

    public void SetLevel(LevelItemData? level, bool selected)
    {
        (m_levelItem, m_isSelected) = (level, selected);
        UpdateUI();
    }

    public void UpdateUI()
    {
        StopShaking();
        OnUpdateUI();
    }

    public void SetSelected(bool selected)
    {
        if (m_isSelected == selected)
            return;
        m_isSelected = selected;
        OnSelectedChanged();
    }

    public void ResetState()
    {
        // Set directly, so OnSelectedChanged does not run; the level itself is kept.
        m_isSelected = false;
        OnResetState();
    }

    public void SetLevelText(string text) => OnSetLevelText(text);

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (!IsUnlocked)
            return;
        AudioManager.Instance.PlayButton();
        // A second click during a shake starts again from full size instead of from the scale it
        // had reached.
        StopShaking();
        m_buttonTweener = this.ShakeScale(k_shakeStrength, k_shakeSeconds, k_shakeVibrato, k_shakeRandomness)
            .Then(() => m_buttonTweener = null);
        LevelSelectionUIManager.Instance.OnLevelItemClick(m_mainLevelIndex);
    }

    protected abstract void OnUpdateUI();

    protected virtual void OnSetLevelText(string text) { }

    protected virtual void OnSelectedChanged() => OnUpdateUI();

    protected virtual void OnResetState() { }

    void StopShaking()
    {
        // Killing the tween may leave the scale part way, so it is set back to one.
        m_buttonTweener?.Kill();
        (m_buttonTweener, Node.Scale) = (null, Vector2.One);
    }
}
