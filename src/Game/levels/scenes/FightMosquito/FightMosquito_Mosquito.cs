namespace Morlo.NoggleNS.FightMosquitoNS;

public sealed class FightMosquito_Mosquito : Mosquito
{
    /// <summary>Her present or last flight was to a finger.</summary>
    public bool m_hasFinger { get; private set; }

    protected override float Step => 0.05f;

    public override void MoveToTarget(Vector2 position, bool isFinger = false)
    {
        base.MoveToTarget(position, isFinger);
        m_hasFinger = isFinger;
    }
}
