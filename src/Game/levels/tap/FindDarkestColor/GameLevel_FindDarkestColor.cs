/*
 * Gives the tiles random shades of one hue as the game starts; the answer comes from the base
 * class, not from among them.
 */
namespace Morlo.NoggleNS;

/// <summary>However dark the blues come out, the question is black.</summary>
public sealed class GameLevel_FindDarkestColor : HudAnswerLevel
{
    const float k_hue = 0.6f;

    public required Node m_gridLayoutTransform;

    protected override void OnGameStart()
    {
        TintColor();
        base.OnGameStart();
    }

    protected override IEnumerable<Wait> WinCoroutine()
    {
        yield return Win(at: Answer.GetCenterWorldPosition());
    }

    void TintColor()
    {
        // Brightness does not fall below 0.3, so no tile can match the black question.
        foreach (var tile in m_gridLayoutTransform.GetAllBelow<Image>())
            tile.Color = Color.FromHsv(k_hue, Dice.Range(0.5f, 0.8f), Dice.Range(0.3f, 0.9f));
    }
}
