using Morlo.LevelNS;

namespace Morlo;

/// <summary>Tells the path where in the view the last unlocked level is.</summary>
public sealed class LevelPathShaderController : Component
{
    /// <summary>World units.</summary>
    const float k_margin = 0.1f;

    public required LevelPath m_mat;

    float m_height;

    /// <summary>1 when the path comes to a level from the left, 0 when from the right.</summary>
    /// <param name="previousX">None for the first level.</param>
    public static int GetDirection(float x, float? previousX) => (x - previousX) switch
    {
        null => 0,
        > -k_margin and < k_margin => x < 0 ? 1 : 0,
        var step => step > 0 ? 1 : 0,
    };

    protected override void OnLateFrame()
    {
        if (!LevelManager.Instance.m_isInitCompleted)
            return;
        var last = LevelManager.Instance.GetLastUnlockLevelIndex(0);
        var position = World.Instance.GetLevelItemWorldPosition(last);
        var view = Screen.View;
        if (m_height == 0)
            m_height = 2 * k_margin / view.Height;
        var direction = GetDirection(position.X, last == 0 ? null : World.Instance.GetLevelItemWorldPosition(last - 1).X);
        m_mat._Target = new Vector4((position + new Vector2(0, k_margin) - view.Min) / view.Size, m_height, direction);
    }
}
