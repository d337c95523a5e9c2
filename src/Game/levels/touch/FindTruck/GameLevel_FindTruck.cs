using Morlo.NoggleNS.FindTruckNS;

namespace Morlo.NoggleNS;

/// <summary>The whole meadow is a picture on the truck's side.</summary>
public sealed class GameLevel_FindTruck : NoggleGameLevel
{
    public required FindTruck_Controller m_controller;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_controller.m_isFounded);
        yield return Win();
    }
}
