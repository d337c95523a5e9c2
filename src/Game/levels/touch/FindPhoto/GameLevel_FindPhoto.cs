using Morlo.NoggleNS.FindPhotoNS;

namespace Morlo.NoggleNS;

/// <summary>Tipped on its side, the table lets the whole letter slide, unless a finger holds the envelope.</summary>
public sealed class GameLevel_FindPhoto : NoggleGameLevel
{
    public required FindPhoto_Letter m_letter;

    protected override IEnumerable<Wait> MainCoroutine()
    {
        yield return Begin();
        m_letter.SaveDefaultTransform();
        m_letter.StartCheckPhoto();
        yield return Wait.Until(() => m_letter.m_isPhotoOut);
        yield return Win();
    }
}
