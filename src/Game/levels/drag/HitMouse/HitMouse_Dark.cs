/*
 * Fades the dark in over 2 seconds and starts a 1 second fade of the moon after 1.5, so night is
 * complete about 2.5 seconds after StartDark, which is as long as the level waits.
 */
namespace Morlo.NoggleNS.HitMouseNS;

public sealed class HitMouse_Dark : Component
{
    public required Visual m_moonRenderer, m_darkImage;
    public required Color m_darkColor;

    public void StartDark() => Run(DarkCoroutine());

    IEnumerable<Wait> DarkCoroutine()
    {
        yield return Wait.Frame;
        m_darkImage.Show();
        m_darkImage.TintTo(m_darkColor, 2);
        yield return Wait.Seconds(1.5f);
        // Made clear before it is shown, or the moon would flash up at full strength ahead of its
        // fade.
        m_moonRenderer.Tinted(Color.White.WithAlpha(0)).Show();
        m_moonRenderer.TintTo(Color.White, 1);
    }
}
