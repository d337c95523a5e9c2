using Morlo.NoggleNS.MakeAPhoneCallNS;

namespace Morlo.NoggleNS;

/// <summary>The number to call is a word, spelled with the letters on the keys.</summary>
public sealed class GameLevel_MakeAPhoneCall : PolledLevel
{
    public required MakeAPhoneCall_Phone m_phone;

    protected override bool IsSolved => m_phone.m_isSuccess;
}
