using AudioNS;
using Morlo.LevelNS;

namespace Morlo;

/// <summary>A level's button on the map.</summary>
public abstract class WorldLevelItemUI : WorldItemUI, IClickHandler
{
    const float k_shakeSeconds = 0.25f;
    const float k_shakeStrength = 0.23f;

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
        m_isSelected = false;
        OnResetState();
    }

    public void SetLevelText(string text) => OnSetLevelText(text);

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (!IsUnlocked)
            return;
        AudioManager.Instance.PlayButton();
        StopShaking();
        m_buttonTweener = this.Animate(k_shakeSeconds, Wobble).Eased(Ease.Linear);
        LevelSelectionUIManager.Instance.OnLevelItemClick(m_mainLevelIndex);
    }

    protected abstract void OnUpdateUI();

    protected virtual void OnSetLevelText(string text) { }

    protected virtual void OnSelectedChanged() => OnUpdateUI();

    protected virtual void OnResetState() { }

    void Wobble(float t) => Node.Scale = Vector2.One + k_shakeStrength * (1 - t) * float.SinPi(3 * t) * new Vector2(1, -1);

    void StopShaking()
    {
        m_buttonTweener?.Kill();
        (m_buttonTweener, Node.Scale) = (null, Vector2.One);
    }
}
