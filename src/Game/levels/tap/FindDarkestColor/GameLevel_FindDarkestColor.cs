namespace Morlo.NoggleNS;

/// <summary>However dark the blues come out, the question is black.</summary>
public sealed class GameLevel_FindDarkestColor : HudAnswerLevel
{
    const float k_hue = 0.6f;

    /// <summary>From the foot of the question to the middle of the right mark, which is 1.7 high.</summary>
    const float k_markBelow = 0.9f;

    public required Node m_gridLayoutTransform;

    protected override void OnGameStart()
    {
        TintColor();
        base.OnGameStart();
    }

    protected override IEnumerable<Wait> WinCoroutine()
    {
        // Centred on the question, the mark would hide two of its words just as they turn out to be the answer.
        yield return Win(at: Answer.GetCenterWorldPosition() with { Y = Answer.GetWorldBounds().Min.Y - k_markBelow });
    }

    void TintColor()
    {
        foreach (var tile in m_gridLayoutTransform.GetAllBelow<Image>())
            tile.Color = Color.FromHsv(k_hue, Dice.Range(0.5f, 0.8f), Dice.Range(0.3f, 0.9f));
    }
}
