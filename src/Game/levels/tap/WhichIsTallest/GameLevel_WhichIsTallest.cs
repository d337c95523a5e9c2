namespace Morlo.NoggleNS;

/// <summary>Take away what they stand on and what they wear, and the three are equally tall.</summary>
public sealed class GameLevel_WhichIsTallest : AnswerLevel
{
    public required Button m_button_1, m_button_2, m_button_3, m_button_same;

    public void OnButtonWrongClick() => Wrong();

    public void OnButtonRightClick() => m_isRight = true;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in new[] { m_button_1, m_button_2, m_button_3 })
            button.Clicked += OnButtonWrongClick;
        m_button_same.Clicked += OnButtonRightClick;
    }
}
