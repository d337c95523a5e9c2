namespace Morlo.NoggleNS.PhoneChargingNS;

public sealed class PhoneCharge_Phone : NQ_LevelItem
{
    public const float k_chargeSeconds = 1;

    const float k_pollSeconds = 0.1f;

    public bool m_isCharging { get; private set; }

    public void StartDetectCharging() => Run(ChargingCoroutine());

    IEnumerable<Wait> ChargingCoroutine()
    {
        yield return Wait.Frame;

        // A charger that was in before the question was asked is no answer to it.
        while (PlatformSupport.Instance.IsCharging())
            yield return Wait.Seconds(k_pollSeconds);
        while (!PlatformSupport.Instance.IsCharging())
            yield return Wait.Seconds(k_pollSeconds);

        Node.Get<Animator>()!.Play("Charge");
        yield return Wait.Seconds(k_chargeSeconds);
        m_isCharging = true;
    }
}
