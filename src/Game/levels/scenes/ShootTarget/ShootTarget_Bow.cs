namespace Morlo.NoggleNS.ShootTargetNS;

/// <summary>Holds its shot until the swing suits the outcome: straight for a good one, askew for a bad one.</summary>
public sealed class ShootTarget_Bow : Component
{
    /// <summary>The nocked arrow, and what is seen of it.</summary>
    public required Node m_arrowTransform, m_arrowRendererTransform;
    public required Animator m_animator;

    /// <summary>With the arrow's place and its unit direction.</summary>
    public event Action<Vector2, Vector2>? m_onShootEvent;

    public bool m_isShooting { get; private set; }

    public bool m_isGoodShoot { get; private set; }

    float DegreesOff => Math.Abs(PlaneMath.TurnBetween(0, m_arrowTransform.WorldAngle));

    public void Shoot(bool good)
    {
        if (m_isShooting)
            return;
        (m_isGoodShoot, m_isShooting) = (good, true);
        Run(ShootCoroutine());
    }

    public void ResetState()
    {
        m_animator.Play("Aim");
        m_arrowRendererTransform.Show();
    }

    IEnumerable<Wait> ShootCoroutine()
    {
        do
            yield return Wait.EndOfFrame;
        while (m_isGoodShoot ? DegreesOff >= 2 : DegreesOff <= 3);

        m_animator.Play("Shoot");
        yield return Wait.Seconds(0.12f);
        m_arrowRendererTransform.Hide();
        m_onShootEvent?.Invoke(m_arrowTransform.Position, Vector2.UnitY.Rotated(m_arrowTransform.WorldAngle));
        m_isShooting = false;
    }
}
