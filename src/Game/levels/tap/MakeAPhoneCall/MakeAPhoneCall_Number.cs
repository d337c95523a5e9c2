namespace Morlo.NoggleNS.MakeAPhoneCallNS;

/// <summary>One key of the phone.</summary>
public sealed class MakeAPhoneCall_Number : Component
{
    public const int k_dial = 10;

    /// <summary>A digit, or <see cref="k_dial"/>.</summary>
    public required int m_number;
}
