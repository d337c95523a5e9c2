namespace Morlo.AimNS;

public interface IShooterIndicatorDrawer
{
    bool m_isDraw { get; }

    void StartDraw();

    void StopDraw();

    /// <param name="keyPoints">The path's corners in the world. The drawer may overwrite them.</param>
    void OnRefresh(List<Vector2> keyPoints);

    void SetDistanceSpeed(float speed);
}
