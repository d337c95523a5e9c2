namespace Morlo.AimNS;

/// <summary>Where the player aims. An input keeps one and publishes it again after every change.</summary>
public sealed class InputData
{
    public bool isDown, isValid, isGoodForShoot;

    /// <summary>Of unit length.</summary>
    public Vector2 dir = Vector2.UnitY;

    /// <summary>The degrees of the last step in rotate mode.</summary>
    public float angle;

    public Vector2 startWorldPos, currentWorldPos, lastWorldPos;
    public float distanceFromStartPos;

    public static event Action<InputData>? s_onInputDataEvent;

    public void OnEvent() => s_onInputDataEvent?.Invoke(this);
}
