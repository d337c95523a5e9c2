/*
 * Turns a drag into a cut. OnBeginDrag claims a finger, and OnEndDrag frees it and calls DoSlice,
 * which splits the fruits on the line, adds them to m_slicedFruits and tells the level. The level
 * judges that list and calls ResetStage if the cuts are wrong.
 */
namespace Morlo.NoggleNS.SliceFruitNS;

/// <summary>Cuts along the straight line from where a stroke began to where it ended. It follows one finger at a time.</summary>
public sealed class FruitSlicer : Component, IDragHandler, IClickHandler
{
    const float k_shortestStroke = 0.5f;
    const int k_mostHits = 4;

    /// <summary>
    /// In order of cutting; a fruit hit again is listed again.
    /// </summary>
    public readonly List<Fruit> m_slicedFruits = [];

    Pointer? m_finger;

    public Vector2 m_downPosition { get; private set; }

    /// <summary>None between strokes.</summary>
    public Vector2? m_currentPosition => m_finger?.World;

    public void ResetStage()
    {
        m_slicedFruits.ForEach(static fruit => fruit.RestoreState());
        m_slicedFruits.Clear();
    }

    public void OnBeginDrag(Pointer pointer)
    {
        if (m_finger == null)
            (m_finger, m_downPosition) = (pointer, Screen.ToWorld(pointer.PressPosition));
    }

    public void OnDrag(Pointer pointer) { }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer != m_finger)
            return;
        m_finger = null;
        // A touch that ends in another phase, such as a cancelled one, frees the finger without
        // cutting.
        if (pointer.Phase == TouchPhase.Ended)
            DoSlice(pointer.World);
    }

    public void OnClick(Pointer pointer)
    {
        // Without this test the end of a drag could count as a wrong tap.
        if (!pointer.IsDragging)
            NoggleGameLevel.Wrong(pointer.World);
    }

    void DoSlice(Vector2 end)
    {
        if (Vector2.Distance(m_downPosition, end) < k_shortestStroke)
            return;
        var hits = Physics.LineCast(m_downPosition, end);
        foreach (var hit in hits.Take(k_mostHits))
            if (hit.Collider.Node.GetAbove<Fruit>() is { } fruit)
            {
                fruit.Slice();
                m_slicedFruits.Add(fruit);
            }

        if (hits.Count > 0)
            Node.GetAbove<GameLevel_SliceFruit>()!.OnFruitSliced();
    }
}
