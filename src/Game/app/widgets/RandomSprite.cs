namespace Morlo;

/// <summary>Shows one of its pictures, picked anew each time it is enabled.</summary>
public class RandomSprite : Component
{
    public required IReadOnlyList<Picture> m_sprites;

    /// <summary>None: the image on its own node.</summary>
    public Image? m_spriteRender;

    public void SelectRandomSprite()
    {
        if (m_sprites.Count > 0)
            (m_spriteRender ?? Node.Get<Image>())?.Picture = Dice.Pick(m_sprites);
    }

    protected override void OnEnable() => SelectRandomSprite();
}
