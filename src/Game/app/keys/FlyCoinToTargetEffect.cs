namespace Morlo;

/// <summary>One thing that flies to a key counter, for show: it credits nothing.</summary>
public sealed class FlyCoinToTargetEffect : Component
{
    public required KeyQuantityView m_uiCoin;
    public required Node m_sourceTransform;
    public required Node m_fromTransform;
    public Particles? m_particleToPlayWhenReach;

    /// <summary>World units a second.</summary>
    public float m_speed = 1;

    Tween? m_flight;

    /// <summary>The last flight has arrived.</summary>
    public bool m_shouldContinue { get; private set; }

    public void FlyToTarget()
    {
        m_flight?.Kill();
        m_shouldContinue = false;
        m_sourceTransform.Show();
        m_sourceTransform.Position = m_fromTransform.Position;
        m_flight = m_sourceTransform.TravelTo(m_uiCoin.m_flyTargetTransform.Position, m_speed).Eased(Ease.OutCubic).Then(Arrive);
    }

    protected override void OnCreate() => m_sourceTransform.Hide();

    void Arrive()
    {
        m_sourceTransform.Hide();
        m_particleToPlayWhenReach?.Play();
        m_shouldContinue = true;
    }
}
