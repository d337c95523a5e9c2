namespace Morlo;

public sealed class LevelItemStarData : Component
{
    const int k_positionCount = 6, k_scaleCount = 4;

    public required Picture m_onSprite1, m_onSprite2;

    /// <summary>One for a lone star, two for a pair, three for the full arch.</summary>
    public Vector2[] m_startPositionList = [];

    /// <summary>Of a lone star, of a pair, of the arch's ends and of its middle.</summary>
    public float[] m_starScaleList = [];

    protected override void OnEnable()
    {
        if (m_startPositionList.Length != k_positionCount)
            m_startPositionList = new Vector2[k_positionCount];
        if (m_starScaleList.Length != k_scaleCount)
            m_starScaleList = new float[k_scaleCount];
    }
}
