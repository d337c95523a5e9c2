/*
 * Takes 1 as the answer, then rings the dot in the title during the win pause.
 */
namespace Morlo.NoggleNS;

/// <summary>The only black dot is the full stop of the question.</summary>
public sealed class GameLevel_HowManyBlackDot : ResettingFieldLevel
{
    public required Node m_hlGameObject;

    protected override bool IsGuarded => false;

    protected override int Answer => 1;

    protected override float LockSeconds => 0.5f;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        var title = NoggleHud.Instance.m_levelTitle.m_titleLabel;
        // The last character must be the full stop, in each language, and its ink sits low in its
        // box.
        m_hlGameObject.Position = title.Node.ToWorld(title.Characters[^1].Ink.Center);
        m_hlGameObject.Show();
        yield return Win(pause: 1);
    }
}
