namespace Morlo.NoggleNS.FindChampagne;

/// <summary>One of several bottles that look alike until they are opened.</summary>
public sealed class Champagne : NQ_LevelItem
{
    public required Node m_capGameObject;
    public required Image m_splashCapSpriteRenderer;
    public required Picture m_greenSplashSprite, m_redSplashSprite;

    public bool m_isBad { get; private set; }

    /// <summary>Makes one bottle bad, by chance, and all the others good.</summary>
    public static void DrawBadOne(IReadOnlyList<Champagne> bottles)
    {
        if (bottles.Count == 0)
            return;
        foreach (var bottle in bottles)
            bottle.SetGood();
        Dice.Pick(bottles).SetBad();
    }

    public void SetGood() => m_isBad = false;

    public void SetBad() => m_isBad = true;

    public void ShowRealBottle()
    {
        m_capGameObject.Hide();
        m_splashCapSpriteRenderer.Picture = m_isBad ? m_redSplashSprite : m_greenSplashSprite;
        m_splashCapSpriteRenderer.Show();
    }
}
