/*
 * Listens for the cloud being let go and, if it overlaps the sun, runs the change to night that
 * ends with the bat's entrance. A cloud dropped elsewhere stays put and can be dragged again.
 */
namespace Morlo.NoggleNS.FindBatNS;

/// <summary>The cloud puts out the sun, and the dark brings out the bat.</summary>
public sealed class FindBat_Controller : Component
{
    public required Visual m_darkSpriteRenderer;
    public required FindBat_BatInTree m_batInTree;
    public required NQ_LevelItem m_cloudItem;
    public required Node m_sunRectTransform;
    public required Color m_darkColor;

    protected override void OnStart() => m_cloudItem.m_input?.m_onLevelItemDragEndEvent += (_, _) =>
        Run(m_cloudItem.TryDrop(() => m_cloudItem.Overlaps(m_sunRectTransform), DarkenCoroutine, Drops.StayPut));

    IEnumerable<Wait> DarkenCoroutine()
    {
        // Not waited for, so the cloud slides over while the sun shrinks.
        m_cloudItem.SnapTo(m_sunRectTransform);
        m_sunRectTransform.ScaleTo(0.3f, 0.5f);
        yield return Wait.Frame;
        // Made clear before it is shown, so the dark fades in from nothing over two seconds.
        m_darkSpriteRenderer.Tinted(Color.Clear).Show();
        yield return m_darkSpriteRenderer.TintTo(m_darkColor, 2);
        m_batInTree.ShowBat();
    }
}
