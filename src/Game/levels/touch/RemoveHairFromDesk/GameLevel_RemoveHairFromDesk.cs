using Morlo.NoggleNS.RemoveHairFromDeskNS;

namespace Morlo.NoggleNS;

/// <summary>A ruler that has been rubbed on the mane picks the hair up by static.</summary>
public sealed class GameLevel_RemoveHairFromDesk : PolledLevel
{
    public required RemoveHairFromDesk_Ruler m_ruler;

    protected override bool IsSolved => m_ruler.m_hairIsAttached;
}
