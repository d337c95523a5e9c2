namespace Morlo.NoggleNS;

/// <summary>The tent holds ten triangles, and the keys that count them are two more.</summary>
public sealed class GameLevel_HowManyTriangles : FieldLevel
{
    protected override bool IsGuarded => false;

    protected override int Answer => 12;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        m_input.ShowButtonMinusFocus(0);
        m_input.ShowButtonPlusFocus(0.1f);
        yield return Win(pause: 1.2f);
    }
}
