namespace Morlo;

public sealed class LevelIndicatorMover : Component
{
    /// <summary>World units a second.</summary>
    const float k_speed = 5;

    public required LevelIndicator m_indicator;
    public required Raycaster m_worldRaycaster;

    public void SetPosition(int levelIndex)
    {
        m_indicator.Position = World.Instance.GetLevelItemIndicatorWorldPosition(levelIndex);
        m_indicator.Play();
    }

    /// <summary>The map takes no presses until the indicator has arrived.</summary>
    public void Move(int fromLevel, int toLevel, float delay)
    {
        m_worldRaycaster.Enabled = false;
        SetPosition(fromLevel);

        // It travels on the map, not in the world, because the map may be scrolled meanwhile.
        var end = World.Instance.GetLevelItemIndicatorWorldPosition(toLevel);
        var seconds = Vector2.Distance(m_indicator.Position, end) / k_speed;
        m_indicator.SlideTo(World.Instance.m_levelitems[toLevel].position, seconds).After(delay).Then(OnComplete);
    }

    public void OnComplete() => m_worldRaycaster.Enabled = true;
}
