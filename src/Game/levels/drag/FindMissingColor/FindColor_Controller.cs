/*
 * Keeps the swatches to one drag at a time and settles every drop. A swatch asks CanDragColorItem,
 * reports itself through SelectColorItem and ends in OnDropCompleted, which either mixes the
 * matching pair or slides the swatch home. DealColors must have run first, since it marks the two
 * that match.
 */
namespace Morlo.NoggleNS.FindColorNS;

/// <summary>Deals the colours to the swatches below it, and mixes the right two when one is dropped on the other.</summary>
public sealed class FindColor_Controller : Component
{
    public required Node m_viewRectTransform;
    public required Color[] m_colors;
    public required List<FindColor_ColorItem> m_colorItems;

    /// <summary>The two of <see cref="m_colors"/> that mix.</summary>
    public required int[] m_matchColorIndex;

    FindColor_ColorItem? m_selectedColorItem;
    bool m_hasMoveBack, m_isCompleted;

    public bool m_colorIsFound { get; private set; }

    public void DealColors()
    {
        // The colours keep their order and the swatches are shuffled, so whichever swatch comes
        // first gets colour 0. There must be at least as many colours as swatches.
        Dice.Shuffle(m_colorItems);
        foreach (var (index, item) in m_colorItems.Index())
            (item.m_isTargetColor, item.m_renderer.Color) = (m_matchColorIndex.Contains(index), m_colors[index]);
    }

    /// <summary>
    /// Free again once a swatch is back home, but not after a mix, as m_isCompleted stays set.
    /// </summary>
    public bool CanDragColorItem() => m_selectedColorItem == null && !m_hasMoveBack && !m_isCompleted;

    public void SelectColorItem(FindColor_ColorItem colorItem)
    {
        m_selectedColorItem = colorItem;
        colorItem.Node.BringToFront();
    }

    /// <summary>
    /// The centre of the dragged swatch has to lie on the other one; touching edges aren't enough.
    /// </summary>
    public FindColor_ColorItem? GetDropTarget(FindColor_ColorItem colorItem) =>
        m_colorItems.Find(other => other != colorItem && other.Covers(colorItem.Position));

    public void OnDropCompleted(FindColor_ColorItem colorItem, bool moveBack)
    {
        m_selectedColorItem = null;
        // Two swatches are marked and a swatch is never its own target, so two marked ones are the
        // right pair in either order.
        Run(!moveBack && colorItem.m_isTargetColor && GetDropTarget(colorItem) is { m_isTargetColor: true } back
            ? MixCoroutine(colorItem, back)
            : MoveBackCoroutine(colorItem));
    }

    IEnumerable<Wait> MixCoroutine(FindColor_ColorItem top, FindColor_ColorItem back)
    {
        m_isCompleted = true;
        yield return Wait.Frame;
        Sounds.Sparkle.Play();
        top.MoveTo(back, Drops.k_snapSeconds);
        top.m_renderer.TintTo(Color.Mix(top.m_renderer.Color, back.m_renderer.Color), Drops.k_snapSeconds);
        yield return Wait.Seconds(0.5f);
        // Set half a second after the move starts, so the mixed colour can be seen first.
        m_colorIsFound = true;
    }

    IEnumerable<Wait> MoveBackCoroutine(FindColor_ColorItem colorItem)
    {
        m_hasMoveBack = true;
        yield return Wait.Frame;
        Sounds.Boing.Play();
        // Waits for the slide to end, so no swatch can be picked up while this one is on its way.
        yield return colorItem.SlideTo(colorItem.m_defaultLocalPosition, Drops.k_snapSeconds);
        m_hasMoveBack = false;
    }
}
