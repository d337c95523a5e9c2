using Morlo.NoggleNS.FindPhotoNS;

namespace Morlo.NoggleNS;

/// <summary>Tipped on its side, the table lets the whole letter slide, unless a finger holds the envelope.</summary>
public sealed class GameLevel_FindPhoto : PolledLevel
{
    public required FindPhoto_Letter m_letter;

    protected override bool IsSolved => m_letter.m_isPhotoOut;

    protected override void SetUp()
    {
        m_letter.SaveDefaultTransform();
        m_letter.StartCheckPhoto();
    }
}
