namespace Morlo.NoggleNS;

/// <summary>No number feeds the frog. She must be carried to the fly, while the fly is left in peace.</summary>
public sealed class GameLevel_FrogEatFly : DropLevel
{
    public required SimpleNumberInput m_input;
    public required NQ_LevelItem m_frogItem, m_flyItem;
    public required Node m_targetRectTransform;

    public void OnValueChanged(int value)
    {
        if (!m_isRight)
            Wrong();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_input.m_onSubmitEvent += OnValueChanged;
    }

    protected override IEnumerable<Wait>? Judge(NQ_LevelItem levelItem) => levelItem == m_frogItem
        ? levelItem.TryDrop(() => IsItemIdle(m_flyItem) && levelItem.Overlaps(m_targetRectTransform), LandCoroutine)
        : null;

    IEnumerable<Wait> LandCoroutine()
    {
        LockInput();
        yield return m_frogItem.SnapTo(m_targetRectTransform);
        m_isRight = true;
    }
}
