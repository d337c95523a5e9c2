namespace Morlo.NoggleNS;

/// <summary>A widget through which the player submits a number.</summary>
public interface INumberInput
{
    event Action<int>? m_onSubmitEvent;
}
