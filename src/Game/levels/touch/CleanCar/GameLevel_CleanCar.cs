using Morlo.NoggleNS.CleanCarNS;

namespace Morlo.NoggleNS;

/// <summary>The mud comes off under a finger, if it rubs fast enough.</summary>
public sealed class GameLevel_CleanCar : NoggleGameLevel
{
    public required DirtyCar m_dirtyCar;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_dirtyCar.GetDirtCount() <= 0);
        yield return Win();
    }
}
