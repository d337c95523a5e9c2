namespace Morlo.NoggleNS;

/// <summary>The portraits are the same to the last pearl; one hangs from a nail and the other from a snail.</summary>
public sealed class GameLevel_FindDifference_2 : AnswerLevel
{
    const float k_revealSeconds = 0.8f;

    public required List<Button> m_buttons;
    public required List<HiddenPoint> m_hiddenPoints;

    public void OnButtonClick()
    {
        if (!m_isRight)
            Wrong();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in m_buttons)
            button.Clicked += OnButtonClick;
    }

    protected override void OnTap(NQ_LevelItem levelItem, Vector2 pressWorldPos) => m_isRight |= levelItem is HiddenPoint;

    protected override IEnumerable<Wait> WinCoroutine()
    {
        foreach (var point in m_hiddenPoints)
            point.Show();
        yield return Wait.Seconds(k_revealSeconds);
        yield return Win();
    }
}
