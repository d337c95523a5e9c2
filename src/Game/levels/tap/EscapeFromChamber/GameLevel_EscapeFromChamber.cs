namespace Morlo.NoggleNS;

/// <summary>The code is too big to notice: the mossy stones of the wall spell it.</summary>
public sealed class GameLevel_EscapeFromChamber : KeypadLevel
{
    public required int m_rightValue;
    public required Node m_doorOpenGameObject;

    protected override int Answer => m_rightValue;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_doorOpenGameObject.Show();
        yield return Win();
    }
}
