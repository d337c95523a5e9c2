namespace Morlo.NoggleNS;

/// <summary>Lets scenery answer the right and wrong marks without the rules knowing of it.</summary>
public sealed class MarkListener : Component
{
    public Action? m_onRight, m_onWrong;

    protected override void OnStart() => NQ_PopupSystem.Instance.m_onMarkShownEvent += isRight =>
    {
        if (IsRunning)
            (isRight ? m_onRight : m_onWrong)?.Invoke();
    };
}
