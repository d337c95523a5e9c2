using Morlo.NoggleNS.RemoveHairFromDeskNS;

namespace Morlo.NoggleNS;

/// <summary>A ruler that has been rubbed on the mane picks the hair up by static.</summary>
public sealed class GameLevel_RemoveHairFromDesk : NoggleGameLevel
{
    public required RemoveHairFromDesk_Ruler m_ruler;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_ruler.m_hairIsAttached);
        yield return Win();
    }
}
