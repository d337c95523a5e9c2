/*
 * Picks the moon's picture from the total hours, a new one for each 24, and stays on the last
 * after that.
 */
namespace Morlo.NoggleNS.FindWerewolfNS;

public sealed class FindWerewolf_Moon : FindWerewolf_TimeView
{
    /// <summary>One for each day.</summary>
    public required Picture[] m_moonStateSprites;
    public required Image m_renderer;

    protected override void Display(FindWerewolf_Time time) =>
        m_renderer.Picture = m_moonStateSprites[Math.Clamp((int)(time.m_totalTime / 24), 0, m_moonStateSprites.Length - 1)];
}
