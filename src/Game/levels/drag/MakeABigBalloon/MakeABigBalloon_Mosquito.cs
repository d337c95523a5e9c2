namespace Morlo.NoggleNS.MakeABigBalloonNS;

/// <summary>Hidden until it attacks; its sleeping double is on show meanwhile.</summary>
public sealed class MakeABigBalloon_Mosquito : Component, IClickHandler
{
    const float k_flightSeconds = 1;

    /// <summary>With the states Fly, Dead and Attack.</summary>
    public required Animator m_animator;
    public required Node m_asleepGameObject;

    bool m_isClicked;

    /// <summary>How the last flight ended.</summary>
    public bool m_isSwatted { get; private set; }

    public void OnClick(Pointer pointer) => m_isClicked = true;

    public IEnumerable<Wait> BreakBalloonCoroutine(Node target)
    {
        m_isClicked = false;
        m_asleepGameObject.Hide();
        this.Show();
        m_animator.Play("Fly");
        Sounds.Zap.Play();
        yield return Wait.Frame;
        var flight = this.MoveTo(target, k_flightSeconds);
        yield return Wait.Until(() => m_isClicked || !flight.IsRunning);
        flight.Kill();
        m_isSwatted = m_isClicked;
        m_animator.Play(m_isSwatted ? "Dead" : "Attack");
    }

    public void ResetState()
    {
        Position = m_asleepGameObject.Position;
        m_asleepGameObject.Show();
        this.Hide();
    }
}
