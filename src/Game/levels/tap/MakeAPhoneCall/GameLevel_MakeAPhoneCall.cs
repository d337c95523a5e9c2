using Morlo.NoggleNS.MakeAPhoneCallNS;

namespace Morlo.NoggleNS;

/// <summary>The number to call is a word, spelled with the letters on the keys.</summary>
public sealed class GameLevel_MakeAPhoneCall : NoggleGameLevel
{
    public required MakeAPhoneCall_Phone m_phone;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        yield return Wait.Until(() => m_phone.m_isSuccess);
        yield return Win();
    }
}
