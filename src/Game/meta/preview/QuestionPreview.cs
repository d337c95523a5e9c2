using Morlo.LevelNS;
using Morlo.NoggleNS;

namespace Morlo;

/// <summary>A level's question, asked by an owl: a glimpse that gives none of the level's picture away.</summary>
public sealed class QuestionPreview : LevelPreview
{
    public required Label m_question;

    public override void ShowLevel(LevelDefBase? level)
    {
        var term = $"{(level as NoggleLevelDef)?.data.sceneName.name}_Title";
        m_question.Term = Localization.Find(term) == null ? "Preview_Secret" : term;
    }

    /// <summary>The owl and its question are at the foot of the picture.</summary>
    public override void FocusScroller(ScrollView scrollView) => scrollView.VerticalPosition = 0;
}
